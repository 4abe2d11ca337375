/*
 * Assembles the rating prompt in the main screen's dialog layer and wires its button and gift rows
 * into one RateGameWindow. That window opens by two routes: the observer added under root, and the
 * opener registered under WindowName. Build calls no Construct, so the components still need
 * theirs before use.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;

namespace Runetap.Game.Rating;

/// <summary>Adds the rating prompt over everything and the component that decides when it comes up; names it for --open.</summary>
public static class RatingBuilder
{
    public const string WindowName = "rating";
    public const string NodeName = "RateGame";

    private static readonly Vector2 Size = new(900f, 760f);

    public static RateGameWindow Build(Node root, MainScreenView main, ScreenResources resources)
    {
        var shell = WindowFrames.Centered(main.DialogLayer, "RateGameWindow", Size, "rating.title", resources);
        var body = shell.Body.Node;
        UiKit.Caption(body, "Text", new Rect(0, 0, 844, 170), "rating.text", 40f, UiColors.Text, TextAlign.Center, wrap: true);
        // Room for two gift rows, 172 high, ending at 362; a third would reach 438 and overlap the
        // button at 420.
        var rows = UiKit.At(body, "Rewards", new Rect(112, 190, 620, 2 * RateGameWindow.RowHeight)).Node;
        var (button, _, _) = UiKit.TextButton(body, "RateGameButton", new Rect(212, 420, 420, 130), "rating.rate", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        var rate = button.Node.AddComponent(new GameRatingUrl { Button = button, Url = RatingContent.StorePage });
        var window = shell.Root.AddComponent(new RateGameWindow { RowParent = rows, RateButton = rate, Offers = RatingContent.Rewards() });

        // SkillIds must be set before the observer's Construct, which reads it once to choose the
        // skills to watch.
        root.AddChild(NodeName).AddComponent(new RateGameObserver { Window = window, SkillIds = RatingContent.TriggerSkills });
        main.Windows.Register(WindowName, window.Open);
        return window;
    }
}
