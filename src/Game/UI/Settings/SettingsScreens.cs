/*
 * Assembles the settings dialog row by row, together with the dialogs its rows open. Build creates
 * both window frames first, fills the settings body, builds the statistics and save dialogs in the
 * same layer, and then hands their windows to SettingsWindow, which needs them to step aside while
 * one is up. The remaining rows come from helpers that each place themselves by the constants in
 * SettingsRows. Behaviour lives in the components attached to the row nodes; the code here only
 * lays out and connects.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Saves;
using Runetap.Game.UI.Statistics;
using Runetap.Game.UI.Common;
using ZuviLibrary.Localization;
using ZuviLibrary.Tools;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>Builds the settings dialog and the language dialog above it, and names them for --open.</summary>
internal static class SettingsScreens
{
    public const string SettingsName = "settings";
    public const string LanguageName = "language";

    private static readonly Vector2 SettingsSize = new(900f, SettingsRows.DialogHeight);
    private static readonly Vector2 LanguageSize = new(900f, 520f);

    public static (SettingsWindow Settings, LanguageWindow Language) Build(Node layer, ScreenResources resources, WindowDirectory directory)
    {
        var settingsShell = WindowFrames.Centered(layer, "SettingsWindow", SettingsSize, "window.settings", resources);
        var languageShell = WindowFrames.Centered(layer, "LanguageWindow", LanguageSize, "window.language", resources);

        var body = settingsShell.Body.Node;
        // The top rows are stacked by hand with gaps of 20: language 0 to 140, frame rate 160 to
        // 300, page buttons 320 to 440, save buttons from 460. Changing one height means moving
        // everything below it, including the constants in SettingsRows.
        var (languageButton, _) = UiKit.Button(body, "Language", r => r.Place(Vector2.Zero, new Vector2(844f, 140f), Vector2.Zero, Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Picture(UiKit.At(languageButton.Node, "Icon", 24f, 20f, 100f, 100f), resources.Sprite(UiIcons.Language));
        UiKit.Localized(UiKit.At(languageButton.Node, "Title", 150f, 0f, 400f, 140f), "settings.language", 48f, UiColors.Text, TextAlign.Left, resources.Bold);
        UiKit.Localized(UiKit.At(languageButton.Node, "Current", 500f, 0f, 316f, 140f), "language.current", 40f, UiColors.Gold, TextAlign.Right);

        var (frameRateButton, _) = UiKit.Button(body, "FrameRate", r => r.Place(Vector2.Zero, new Vector2(844f, 140f), new Vector2(0f, 160f), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Localized(UiKit.At(frameRateButton.Node, "Title", 40f, 0f, 460f, 140f), "settings.frame_rate", 48f, UiColors.Text, TextAlign.Left, resources.Bold);
        // The key is only a starting text; FrameRateButton replaces it with the current choice
        // when it is enabled.
        var frameRate = UiKit.Localized(UiKit.At(frameRateButton.Node, "Current", 500f, 0f, 316f, 140f), "frame_rate.60", 40f, UiColors.Gold, TextAlign.Right);
        frameRateButton.Node.AddComponent(new FrameRateButton { Button = frameRateButton, Current = frameRate });

        var version = UiKit.Label(UiKit.Rect(body, "Version").Place(new Vector2(0.5f, 1f), new Vector2(844f, 56f), Vector2.Zero, new Vector2(0.5f, 1f)), 32f, UiColors.TextMuted);
        body.AddComponent(new VersionApplication { Text = version });

        var languages = languageShell.Root.AddComponent(new LanguageWindow());
        // The list is taken once, here: a direct child added to the root later would stay visible
        // while another dialog covers this one.
        var panel = PanelAndShadow(settingsShell.Root);

        // Statistics, the achievements (a feature of their own binds the row) and the save's export, import and
        // backups, in dialogs over this one.
        var statisticsButton = SettingsRows.PageButton(body, "Statistics", "stats.title", 0, resources);
        // Nothing is attached to this button here; it is passed to the window so that the
        // achievements feature can bind it with SettingsWindow.AddPage.
        var achievementsButton = SettingsRows.PageButton(body, "Achievements", "achievements.title", 1, resources);
        var statistics = StatisticsScreens.Build(layer, resources, directory);
        var transfer = SaveScreens.Build(body, 460f, layer, resources, directory);
        // SettingsWindow follows the opening and closing of the windows given here, so a new
        // dialog opened from a row has to be in OtherDialogs, or go through AddPage, for the panel
        // to step aside.
        var settings = settingsShell.Root.AddComponent(new SettingsWindow
        {
            LanguageButton = languageButton,
            LanguageWindow = languages,
            Panel = panel,
            StatisticsButton = statisticsButton,
            StatisticsWindow = statistics,
            AchievementsButton = achievementsButton,
            OtherDialogs = [transfer.Confirm, transfer.Backups],
        });
        Hotkeys.HotkeysBuilder.AddSettingsRows(body, resources);
        PrivacyRowsBuilder.AddSettingsRows(body, resources);
        RemindersButton.AddRow(body, resources);
        AudioSettingsRows.Build(body, resources);

        // LanguageWindow subscribes to the items in its list when it is enabled; one added while
        // it is already enabled would not close the window until the next enabling. Tops go in
        // steps of 170, a height of 140 and a gap of 30.
        languages.Items.Add(LanguageButton(languageShell.Body.Node, "English", SystemLanguage.English, "language.english", 0f, resources));
        languages.Items.Add(LanguageButton(languageShell.Body.Node, "Russian", SystemLanguage.Russian, "language.russian", 170f, resources));

        directory.Register(SettingsName, settings.Open);
        directory.Register(LanguageName, languages.Open);
        return (settings, languages);
    }

    // Everything the dialog draws but its dimmed backdrop and its input block.
    private static List<Node> PanelAndShadow(Node root)
    {
        var nodes = new List<Node>();
        // Matching is by node name, so these two strings must stay equal to the names the window
        // frame gives its children; otherwise the backdrop would be hidden along with the panel.
        foreach (var child in root.Children)
            if (child.Name != "Dim" && child.Name != "Block") nodes.Add(child);
        return nodes;
    }

    private static LanguageItem LanguageButton(Node body, string name, SystemLanguage language, string key, float top, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(body, name, r => r.Place(Vector2.Zero, new Vector2(844f, 140f), new Vector2(0f, top), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Localized(UiKit.At(button.Node, "Title", 40f, 0f, 560f, 140f), key, 50f, UiColors.Text, TextAlign.Left, resources.Bold);
        // The mark is a 64 square near the row's right edge; the insets of 18 leave 64 - 36 = 28
        // for the white dot inside it.
        var mark = UiKit.Rect(button.Node, "Current").Place(new Vector2(1f, 0.5f), new Vector2(64f, 64f), new Vector2(-36f, 0f), new Vector2(1f, 0.5f));
        UiKit.Image(mark, UiColors.Buy, 32f);
        UiKit.Image(UiKit.Fill(mark.Node, "Dot", 18f, 18f, 18f, 18f), Rgba.White, 14f);
        // The switch links two components: LanguageItem sets it on when its language is the
        // current one, and the switcher is given the mark's node to go with that state.
        var isCurrent = button.Node.AddComponent<Switch>();
        button.Node.AddComponent(new EntitieActivitySwitcher { Switch = isCurrent, Entity = mark.Node });
        return button.Node.AddComponent(new LanguageItem { Language = language, Button = button, Current = isCurrent });
    }
}
