/*
 * Picks one of two sprites for an image from the followed switch, when the base class calls Apply
 * on first enabling and on each StateChanged.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Picture of an image by state.</summary>
public sealed class SpriteSwitcher : Switcher
{
    public required Image Image { get; init; }
    public Sprite? SpriteOn { get; set; }
    public Sprite? SpriteOff { get; set; }

    protected override void Apply(bool isOn) => Image.Sprite = isOn ? SpriteOn : SpriteOff;
}
