using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// The mana beside the spell bar: "mana/cap" in whole points, a bar filled to mana over cap, and the rate per minute.
/// Once the scene has started (every start-up bonus in place) it cuts mana above the cap.
/// </summary>
public sealed class ManaDisplay : Component
{
    private Mana? _mana;

    public required Text ValueText { get; init; }
    public required ProgressBar Bar { get; init; }
    public required LocalizedText RateText { get; init; }

    public void Construct(Mana mana) => _mana = mana;

    protected override void OnEnable()
    {
        _mana!.ValueChanged += OnChanged;
        _mana.MaxMana.ValueChanged += OnCapChanged;
        _mana.ManaRecovery.ValueChanged += OnRateChanged;
        Redraw();
        OnRateChanged(_mana.ManaRecovery.Value);
    }

    protected override void Start()
    {
        _mana!.CheckValue();
        Redraw();
    }

    protected override void OnDisable()
    {
        _mana!.ValueChanged -= OnChanged;
        _mana.MaxMana.ValueChanged -= OnCapChanged;
        _mana.ManaRecovery.ValueChanged -= OnRateChanged;
    }

    private void OnChanged(double value) => Redraw();

    private void OnCapChanged(int value) => Redraw();

    private void OnRateChanged(int value) => RateText.SetValues(AbilityFormat.Integer(value));

    private void Redraw()
    {
        var mana = _mana!;
        long value = (long)Math.Truncate(mana.Value);
        int cap = mana.MaxMana.Value;
        // Mana rises a point at a time during play, so "mana/cap" is written into a buffer rather than a new string.
        Span<char> text = stackalloc char[48];
        value.TryFormat(text, out var n, default, CultureInfo.InvariantCulture);
        text[n++] = '/';
        cap.TryFormat(text[n..], out var m, default, CultureInfo.InvariantCulture);
        ValueText.SetChars(text[..(n + m)]);
        Bar.SetValue(cap <= 0 ? 0f : (float)Math.Clamp(mana.Value / cap, 0, 1));
    }
}
