/*
 * Builds the node tree of the boot screen and hands control to LoadingGame. Build creates the
 * canvas and background, then BuildLogo and BuildDisplay each fill a node and return the component
 * that drives it. LoadingGame receives both: it starts the logo's fade, begins loading the game
 * scene when the fade ends, and feeds the progress to the display.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Game.Art;
using Runetap.Game.Composition;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace Runetap.Game.Logo;

/// <summary>Scene 0: the logo fades in over a dark background and a bar fills while the game scene loads.</summary>
public sealed class BootScene(GameFonts fonts, SpriteRegistry sprites, bool paint, Task<PixelCanvas>? paintedLogo = null) : Scene
{
    public const int Index = 0;

    /// <summary>
    /// Seconds of fading; with the half-second delay in Logo.Lighten, the logo is opaque and
    /// loading begins about 1.5 seconds after the fade is started.
    /// </summary>
    private const float TimeFade = 1f;

    private static readonly Rgba Background = Rgba.FromHex(0x140826);
    private static readonly Rgba Title = Rgba.FromHex(0xFFF1A8);
    private static readonly Rgba BarBack = Rgba.FromHex(0x331660);
    private static readonly Rgba BarFill = Rgba.FromHex(0x5CFFC8);

    protected override void Build()
    {
        var canvas = Root.AddChild("Canvas");
        canvas.AddComponent(new Canvas { DefaultFont = fonts.Regular });
        var background = canvas.AddChild("Background");
        background.AddComponent(new RectTransform().Stretch());
        background.AddComponent(new Image { Color = Background, RaycastTarget = false });

        var logo = BuildLogo(canvas.AddChild("Logo"));
        var display = BuildDisplay(canvas.AddChild("LoadingGameDisplay"));

        // Added last because it needs both finished components; its own services arrive through
        // LoadingGame.Construct, which must run before its Start.
        Root.AddComponent(new LoadingGame(logo, display));
    }

    private Logo BuildLogo(Engine.Nodes.Node node)
    {
        node.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0.4f), new Vector2(640f, 640f)));
        // Starts transparent so the logo does not flash up before Lighten runs; the group's alpha
        // covers the emblem and the title together.
        var group = node.AddComponent(new CanvasGroup { Alpha = 0f });

        var emblem = node.AddChild("Emblem");
        emblem.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0.38f), new Vector2(420f, 420f)));
        // Painted here rather than with the game's pictures: the logo shows before those are painted.
        LogoPicture.Register(sprites, paint, paintedLogo);
        emblem.AddComponent(new Image { Sprite = sprites.Get(LogoPicture.Emblem), PreserveAspect = true, RaycastTarget = false });

        var title = node.AddChild("Title");
        title.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0.92f), new Vector2(640f, 130f)));
        title.AddComponent(new Text { Value = "Runetap", FontSize = 110f, Color = Title, RaycastTarget = false });

        return node.AddComponent(new Logo(group, TimeFade));
    }

    private static LoadingGameDisplay BuildDisplay(Engine.Nodes.Node node)
    {
        // The box is 150 high: the 44 high bar sits on one edge and the 80 high percentage on the
        // opposite one, leaving 26 between them.
        node.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0.82f), new Vector2(760f, 150f)));

        var back = node.AddChild("ProgressBar");
        back.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0f), new Vector2(760f, 44f), pivot: new Vector2(0.5f, 0f)));
        back.AddComponent(new Image { Color = BarBack, CornerRadius = 22f, RaycastTarget = false });
        var fill = back.AddChild("Fill");
        // An inset of 6 on each side leaves the fill 44 - 12 = 32 high, so its radius of 16 gives
        // round ends that match the track's 22.
        fill.AddComponent(new RectTransform().Stretch(6f, 6f, 6f, 6f));
        var fillImage = fill.AddComponent(new Image { Color = BarFill, CornerRadius = 16f, FillMethod = ImageFillMethod.Horizontal, FillOrigin = ImageFillOrigin.Left, RaycastTarget = false });

        var percent = node.AddChild("TextProgress");
        percent.AddComponent(new RectTransform().Place(new Vector2(0.5f, 1f), new Vector2(760f, 80f), pivot: new Vector2(0.5f, 1f)));
        var text = percent.AddComponent(new Text { FontSize = 56f, Color = Title, RaycastTarget = false });

        // Moves the bar by way of the fill image, which is why that image uses a horizontal fill
        // from the left.
        var bar = back.AddComponent(new ImageFillProgressBar { Fill = fillImage });
        return node.AddComponent(new LoadingGameDisplay(bar, text));
    }
}
