/*
 * Passes stage changes on to the runestone counter only between Enable and Disable; a new instance
 * starts out not listening.
 */
using Runetap.Model.GameInfo;

namespace Runetap.Model.Mining;

/// <summary>Counts every change of the current stage towards the next runestone while the field runs.</summary>
public sealed class RunestoneMining
{
    private readonly Runestones _runestones;
    private readonly MainLevel _mainLevel;
    private bool _isEnabled;

    public RunestoneMining(Runestones runestones, MainLevel mainLevel)
    {
        _runestones = runestones;
        _mainLevel = mainLevel;
    }

    public void Enable()
    {
        // Without this guard a repeated Enable would subscribe twice and count each stage change
        // double.
        if (_isEnabled)
            return;
        _isEnabled = true;
        _mainLevel.ValueChanged += OnStageChanged;
    }

    public void Disable()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        _mainLevel.ValueChanged -= OnStageChanged;
    }

    /// <summary>
    /// The new stage number is ignored, so a fall counts the same as a climb.
    /// </summary>
    private void OnStageChanged(int _) => _runestones.AddPassedGameLevel();
}
