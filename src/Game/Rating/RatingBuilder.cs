using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Game.UI.Settings;

namespace Runetap.Game.Rating;

/// <summary>
/// Adds the rating window over everything, the component that decides when it comes up as a prompt, and the
/// settings row that opens it without gifts; names it for --open.
/// </summary>
public static class RatingBuilder
{
    public const string WindowName = "rating";
    public const string NodeName = "RateGame";
    public const string SendButtonName = "SendRatingButton";
    public const string StarName = "Star";

    private static readonly Vector2 Size = new(900f, 900f);
    private const float StarSize = 124f;
    private const float StarGap = 20f;
    private const float BodyWidth = 844f;

    public static RateGameWindow Build(Node root, MainScreenView main, ScreenResources resources)
    {
        var shell = WindowFrames.Centered(main.DialogLayer, "RateGameWindow", Size, "rating.title", resources);
        var body = shell.Body.Node;
        var message = UiKit.Caption(body, "Text", new Rect(0, 0, BodyWidth, 170), RateGameWindow.PromptTextKey, 40f, UiColors.Text, TextAlign.Center, wrap: true);
        var rows = UiKit.At(body, "Rewards", new Rect(112, 190, 620, 2 * RateGameWindow.RowHeight)).Node;

        var stars = new Button[GameRatingSetting.MostStars];
        var glyphs = new Text[GameRatingSetting.MostStars];
        float left = (BodyWidth - stars.Length * StarSize - (stars.Length - 1) * StarGap) / 2f;
        for (int i = 0; i < stars.Length; i++)
        {
            var (star, _) = UiKit.Button(body, StarName + (i + 1), new Rect(left + i * (StarSize + StarGap), 380, StarSize, StarSize), UiColors.Row, UiColors.RowEdge);
            stars[i] = star;
            glyphs[i] = UiKit.Label(star.Node, "Glyph", new Rect(0, 0, StarSize, StarSize), 96f, RatingStars.Unlit);
            glyphs[i].Value = "\u2605";
        }
        var (send, _, _) = UiKit.TextButton(body, SendButtonName, new Rect(212, 560, 420, 130), "rating.send", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        var picker = body.AddComponent(new RatingStars { Stars = stars, Glyphs = glyphs, SendButton = send });
        var window = shell.Root.AddComponent(new RateGameWindow { RowParent = rows, Stars = picker, Message = message, Offers = RatingContent.Rewards() });

        root.AddChild(NodeName).AddComponent(new RateGameObserver { Window = window, SkillIds = RatingContent.TriggerSkills });
        main.Windows.Register(WindowName, window.Open);
        if (main.Settings.Node.FindDeep(PrivacyRowsBuilder.RateRowName)?.GetComponent<Button>() is { } row)
            row.Clicked += window.OpenWithoutGifts;
        return window;
    }
}
