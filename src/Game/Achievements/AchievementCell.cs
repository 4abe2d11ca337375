using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Achievements;

/// <summary>
/// One achievement on the page: its picture, name and line, and either the date it was earned (in colour) or how
/// far the player is (greyed). A hidden one not earned yet shows only a question mark. Its texts are written when
/// something they show has changed, never per frame.
/// </summary>
public sealed class AchievementCell : Component
{
    private static readonly Rgba Greyed = new(115, 115, 115);

    private Achievement? _achievement;
    private bool _shownEarned;
    private double _shownProgress = double.NaN;
    private bool _stale = true;

    public required Image Back { get; init; }
    public required Image Picture { get; init; }
    public required Text Name { get; init; }
    public required Text Line { get; init; }

    /// <summary>The lasting bonus it gives, if any; kept secret with the rest of a hidden one.</summary>
    public required Text Reward { get; init; }
    public required Text Status { get; init; }

    public Achievement? Achievement => _achievement;

    public void Init(Achievement achievement)
    {
        _achievement = achievement;
        _stale = true;
    }

    /// <summary>The texts are written again at the next <see cref="Refresh"/> (a language change).</summary>
    public void MarkStale() => _stale = true;

    public void Refresh(AchievementBook book, ScreenResources resources, TimeProvider time)
    {
        if (_achievement is not { } a) return;
        var earned = a.IsEarned;
        var localization = resources.Localization;
        if (_stale || earned != _shownEarned)
        {
            _stale = false;
            _shownEarned = earned;
            _shownProgress = double.NaN;
            var hidden = a.Config.Hidden && !earned;
            UiKit.SetPicture(Picture, resources.Sprite(hidden ? AchievementIcons.Hidden : AchievementIcons.KeyOf(a.Config.Key)), earned ? null : Greyed);
            Back.Color = earned ? UiColors.Row : UiColors.Well;
            Name.Color = earned ? UiColors.Gold : UiColors.TextMuted;
            Name.Value = hidden ? AchievementTexts.Text(localization, "achievements.hidden.name", "") : AchievementTexts.Name(a, localization);
            Line.Value = hidden ? AchievementTexts.Text(localization, "achievements.hidden.text", "") : AchievementTexts.Line(a, localization);
            Reward.Value = hidden ? "" : AchievementTexts.Reward(a, localization);
            Status.Color = earned ? UiColors.Gold : UiColors.Text;
            Status.Value = earned ? AchievementTexts.Done(a, time, localization) : "";
        }

        if (earned || a.Config.Hidden) return;
        var progress = book.Progress(a);
        if (progress.Equals(_shownProgress)) return;
        _shownProgress = progress;
        Status.Value = AchievementTexts.Progress(a, progress, localization);
    }
}
