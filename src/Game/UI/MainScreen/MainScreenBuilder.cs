using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Icons;
using Runetap.Game.UI.Settings;
using Runetap.Game.UI.Skills;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>
/// The main screen over the field: the bottom menu (skills now; abilities, relics, runes, equipment and shop
/// shown locked until their screens exist), the settings button, and the windows they open.
/// </summary>
public static class MainScreenBuilder
{
    public const float MenuTop = 1776f;

    private static readonly (string Key, string Icon, bool Open)[] Menu =
    [
        ("menu.skills", "skill.menu", true),
        ("menu.abilities", "bonus.tap_damage", false),
        ("menu.relics", "bonus.chaos_orbs", false),
        ("menu.runes", "bonus.light_damage", false),
        ("menu.equipment", "bonus.critical_damage", false),
        ("menu.shop", "bonus.coins", false),
    ];

    public static MainScreenView Build(Scene scene, Node root)
    {
        var sprites = scene.Services.Resolve<SpriteRegistry>();
        var localization = scene.Services.Resolve<ILocalization>();
        var activity = root.AddChild("WindowActivity").AddComponent<WindowActivity>();

        var canvasNode = root.AddChild("MainScreen");
        var canvas = canvasNode.AddComponent<Canvas>();
        canvas.SortOrder = 10;
        canvas.DefaultFont = scene.Services.TryResolve(typeof(FontFace)) as FontFace;

        // Side panels first, so the menu bar is drawn over a panel resting below it.
        var details = SkillsScreens.BuildDetails(canvasNode, sprites, localization);
        var skills = SkillsScreens.BuildList(canvasNode, sprites, localization, details);
        // The details window is drawn above the list it opens from.
        details.Node.SetParent(null);
        details.Node.SetParent(canvasNode);

        var bar = Ui.Box(canvasNode, "Menu", new Rect(0, MenuTop, 1080, 1920 - MenuTop), new Rgba(18, 12, 30, 250), 0f, 4f);
        var buttons = new List<Button>(Menu.Length);
        for (int i = 0; i < Menu.Length; i++)
        {
            var (key, icon, open) = Menu[i];
            var (button, image) = Ui.Button(bar.Node, key, new Rect(8 + i * 178, 10, 170, 124), new Rgba(52, 40, 84), 20f);
            Ui.Picture(image.Node, "Icon", new Rect(45, 6, 80, 80), UiIcons.Get(sprites, icon));
            Ui.Localized(image.Node, "Label", new Rect(4, 84, 162, 36), key, 28f, Rgba.White);
            if (!open)
            {
                button.Interactable = false;
                Ui.Picture(image.Node, "Lock", new Rect(110, 4, 52, 52), UiIcons.Get(sprites, UiIcons.Lock));
            }

            buttons.Add(button);
        }

        var panels = canvasNode.AddComponent<ToggleRetractableWindows>();
        panels.WindowCollection.Add((skills.Node, buttons[0]));

        var (settingsButton, settingsImage) = Ui.Button(canvasNode, "SettingsButton", new Rect(40, 150, 110, 110), new Rgba(52, 40, 84), 55f);
        Ui.Picture(settingsImage.Node, "Gear", new Rect(15, 15, 80, 80), UiIcons.Get(sprites, UiIcons.Gear));
        var language = BuildLanguage(canvasNode, sprites);
        var settings = BuildSettings(canvasNode, sprites, language);
        language.Node.SetParent(null);
        language.Node.SetParent(canvasNode);
        var opener = canvasNode.AddComponent<WindowOpener>();
        opener.Windows.Add((settings, settingsButton));

        var view = new MainScreenView(canvas, activity, panels, skills, details, settings, language, buttons, settingsButton);
        scene.Services.RegisterInstance(view);
        canvasNode.AddComponent<OpenOnStart>();
        return view;
    }

    private static SettingsWindow BuildSettings(Node parent, SpriteRegistry sprites, LanguageWindow language)
    {
        var (window, panel, _) = Ui.CenteredWindow(parent, "SettingsWindow", new Rect(140, 560, 800, 640), sprites);
        Ui.Localized(panel.Node, "Title", new Rect(40, 24, 600, 80), "settings.title", 56f, Ui.Gold, TextAlign.Left);
        var (button, image) = Ui.Button(panel.Node, "LanguageButton", new Rect(60, 200, 680, 120), new Rgba(70, 110, 200));
        Ui.Localized(image.Node, "Label", new Rect(0, 0, 680, 120), "settings.language", 46f, Rgba.White);
        Ui.Localized(panel.Node, "Version", new Rect(40, 560, 720, 50), "settings.version", 30f, Ui.Soft)
            .SetArgument(ApplicationVersion.Current);
        var settings = window.AddComponent(new SettingsWindow { LanguageButton = button, LanguageWindow = language });
        window.SetActive(false);
        return settings;
    }

    private static LanguageWindow BuildLanguage(Node parent, SpriteRegistry sprites)
    {
        var (window, panel, _) = Ui.CenteredWindow(parent, "LanguageWindow", new Rect(140, 520, 800, 720), sprites);
        Ui.Localized(panel.Node, "Title", new Rect(40, 24, 600, 80), "language.title", 56f, Ui.Gold, TextAlign.Left);
        var languages = window.AddComponent<LanguageWindow>();
        (SystemLanguage Language, string Key)[] choices = [(SystemLanguage.English, "language.english"), (SystemLanguage.Russian, "language.russian")];
        for (int i = 0; i < choices.Length; i++)
        {
            var (button, image) = Ui.Button(panel.Node, choices[i].Key, new Rect(60, 180 + i * 170, 680, 130), new Rgba(70, 110, 200));
            Ui.Localized(image.Node, "Label", new Rect(0, 0, 680, 130), choices[i].Key, 48f, Rgba.White);
            languages.Items.Add(image.Node.AddComponent(new LanguageItem { Language = choices[i].Language, Button = button }));
        }

        window.SetActive(false);
        return languages;
    }
}
