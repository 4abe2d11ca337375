using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field.Displays;

/// <summary>"{0}/{1}" of the wave, or the boss title while a boss fight runs.</summary>
public sealed class WaveLevelDisplay : Component
{
    private readonly Text _text;
    private GameLevel? _level;
    private LocalizedFormat? _format;
    private LocalizationValue? _boss;

    public WaveLevelDisplay(Text text) => _text = text;

    public void Construct(GameLevel level, ILocalization localization)
    {
        _level = level;
        _format = new LocalizedFormat("field.wave", localization, Refresh);
        _boss = new LocalizationValue("field.boss", localization);
        _boss.Changed += Refresh;
    }

    protected override void OnEnable()
    {
        _level!.WaveLevel.ValueChanged += Render;
        _level.BossLevel.SummonedChanged += OnSummoned;
        Refresh();
    }

    protected override void OnDisable()
    {
        _level!.WaveLevel.ValueChanged -= Render;
        _level.BossLevel.SummonedChanged -= OnSummoned;
    }

    protected override void OnDestroy()
    {
        _format?.Dispose();
        _boss?.Dispose();
    }

    private void OnSummoned(bool isSummoned) => Refresh();

    private void Refresh()
    {
        if (_level is not null)
        {
            Render(_level.WaveLevel.Value);
        }
    }

    private void Render(int value)
    {
        if (_level!.BossLevel.IsSummoned)
        {
            _text.Value = _boss!.Value;
            return;
        }

        string wave = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, _level.WaveLevel.MaximumValue);
        _text.Value = _format!.Text.Replace("{0}", wave, StringComparison.Ordinal);
    }
}
