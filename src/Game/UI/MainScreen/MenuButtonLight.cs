/*
 * Recolours a menu button's background from its window's animation events: lit on Opening, back to
 * the remembered colours on Closing. The first enable stores those colours and subscribes; the
 * subscriptions last until the component is destroyed, not merely disabled. A button whose target
 * graphic is not an Image is left alone.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>Lights a menu button up while its window is out.</summary>
public sealed class MenuButtonLight : Component
{
    private static readonly Rgba Lit = Rgba.FromHex(0x7057D6);

    private Rgba _restColor;
    private Rgba _restEdge;
    private bool _listening;

    public required Window Window { get; init; }
    public required Button Button { get; init; }

    protected override void OnEnable()
    {
        // Enabling again must not store the colours a second time: with the window out, the lit
        // colour would become the resting one.
        if (_listening) return;
        _listening = true;
        if (Button.TargetGraphic is Image image)
        {
            _restColor = image.Color;
            _restEdge = image.OutlineColor;
        }

        Window.WindowAnimation.Opening += LightUp;
        Window.WindowAnimation.Closing += LightDown;
    }

    protected override void OnDestroy()
    {
        // Without a first enable there is nothing to unsubscribe.
        if (!_listening) return;
        Window.WindowAnimation.Opening -= LightUp;
        Window.WindowAnimation.Closing -= LightDown;
    }

    private void LightUp()
    {
        if (Button.TargetGraphic is not Image image) return;
        image.Color = Lit;
        image.OutlineColor = UiColors.Gold;
    }

    private void LightDown()
    {
        if (Button.TargetGraphic is not Image image) return;
        image.Color = _restColor;
        image.OutlineColor = _restEdge;
    }
}
