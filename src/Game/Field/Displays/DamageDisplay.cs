/*
 * Adds two number displays to its own node and binds one to the skills' damage, the other to the
 * tap damage. Both localised formats share OnLanguage as their callback, which copies the current
 * texts into the displays and redraws them. The formats are held until OnDestroy disposes them.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Field.Displays;

/// <summary>The passive damage per second and the tap damage, each with its localised label.</summary>
public sealed class DamageDisplay : Component
{
    private readonly Text _passive;
    private readonly Text _tap;
    private DoubleValueDisplay? _passiveDisplay;
    private DoubleValueDisplay? _tapDisplay;
    private LocalizedFormat? _passiveFormat;
    private LocalizedFormat? _tapFormat;

    public DamageDisplay(Text passive, Text tap)
    {
        _passive = passive;
        _tap = tap;
    }

    public void Construct(SkillCollection skills, TapDamage tapDamage, ILocalization localization)
    {
        _passiveDisplay = Node.AddComponent(new DoubleValueDisplay());
        _tapDisplay = Node.AddComponent(new DoubleValueDisplay());
        _tapDisplay.Decimals = true;
        _passiveFormat = new LocalizedFormat("field.passive", localization, OnLanguage);
        _tapFormat = new LocalizedFormat("field.tap", localization, OnLanguage);
        // Sets both formats before Init binds the values, so the first number shown already has
        // its label.
        OnLanguage();
        _passiveDisplay.Init(skills.Damage, _passive);
        _tapDisplay.Init(tapDamage, _tap);
    }

    protected override void OnDestroy()
    {
        _passiveFormat?.Dispose();
        _tapFormat?.Dispose();
    }

    private void OnLanguage()
    {
        // A callback arriving while Construct is still building the formats finds one of them null
        // and is ignored.
        if (_passiveDisplay is null || _tapDisplay is null || _passiveFormat is null || _tapFormat is null)
        {
            return;
        }

        _passiveDisplay.Format = _passiveFormat.Text;
        _tapDisplay.Format = _tapFormat.Text;
        // Setting Format alone redraws nothing; without Refresh the old label would stay until the
        // number next changed.
        _passiveDisplay.Refresh();
        _tapDisplay.Refresh();
    }
}
