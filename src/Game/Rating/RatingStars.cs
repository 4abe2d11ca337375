using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.Rating;

/// <summary>
/// The five star buttons and the send button of the rating window: a star lights itself and those before it, and
/// sending is possible once a star is chosen.
/// </summary>
public sealed class RatingStars : Component
{
    public static readonly Rgba Lit = UiColors.Gold;
    public static readonly Rgba Unlit = Rgba.FromHex(0x4F4866);

    private Action[] _pick = [];

    public required IReadOnlyList<Button> Stars { get; init; }
    public required IReadOnlyList<Text> Glyphs { get; init; }
    public required Button SendButton { get; init; }

    /// <summary>The stars chosen, 0 before a choice.</summary>
    public int Chosen { get; private set; }

    /// <summary>Raised by the send button, with the stars chosen.</summary>
    public event Action<int>? Sent;

    /// <summary>Lights the first <paramref name="stars"/> stars (0: none, and sending is off).</summary>
    public void Show(int stars)
    {
        Chosen = Math.Clamp(stars, 0, Stars.Count);
        for (int i = 0; i < Glyphs.Count; i++)
            Glyphs[i].Color = i < Chosen ? Lit : Unlit;
        SendButton.Interactable = Chosen > 0;
        if (SendButton.TargetGraphic is Image face)
            face.Color = Chosen > 0 ? UiColors.Buy : UiColors.BuyOff;
    }

    protected override void OnEnable()
    {
        if (_pick.Length != Stars.Count)
        {
            _pick = new Action[Stars.Count];
            for (int i = 0; i < Stars.Count; i++)
            {
                int stars = i + 1;
                _pick[i] = () => Show(stars);
            }
        }
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Clicked += _pick[i];
        SendButton.Clicked += Send;
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Clicked -= _pick[i];
        SendButton.Clicked -= Send;
    }

    private void Send()
    {
        if (Chosen > 0)
            Sent?.Invoke(Chosen);
    }
}
