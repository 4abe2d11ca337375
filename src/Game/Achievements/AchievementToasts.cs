using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Achievements;

/// <summary>
/// Tells the player of each achievement as it comes, one toast at a time, with a short chime: those earned in play
/// queue up behind each other, and those the game caught up on when the scene was built (an older save, a reset)
/// come first as their own toasts or, from three on, as one summary. A click on a toast opens the page.
/// </summary>
public sealed class AchievementToasts : Component
{
    private AchievementNotices _notices = null!;
    private ScreenResources _resources = null!;
    private Action _showNext = null!;
    private bool _listening;

    public required AchievementToast Toast { get; init; }
    public required Window Page { get; init; }

    /// <summary>Raised as each toast starts, with what it tells (the sound cues chime on it).</summary>
    public event Action<AchievementNotice>? Shown;

    public int Waiting => _notices.Count;

    public void Construct(AchievementBook book, ScreenResources resources)
    {
        _notices = new AchievementNotices(book);
        _resources = resources;
        _showNext = ShowNext;
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        _notices.Queued += OnQueued;
        Toast.Button.Clicked += OnClicked;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        _notices.Queued -= OnQueued;
        Toast.Button.Clicked -= OnClicked;
    }

    protected override void Start() => ShowNext();

    private void OnQueued()
    {
        if (!Toast.IsShowing) ShowNext();
    }

    private void OnClicked()
    {
        Toast.Dismiss();
        if (!Page.IsOpen) Page.Open();
    }

    private void ShowNext()
    {
        if (!_notices.TryNext(out var notice)) return;
        var localization = _resources.Localization;
        if (notice.Achievement is { } achievement)
        {
            Toast.Title.Value = AchievementTexts.Text(localization, "achievements.toast.one", "");
            Toast.Name.Value = AchievementTexts.Name(achievement, localization);
            UiKit.SetPicture(Toast.Picture, _resources.Sprite(AchievementIcons.KeyOf(achievement.Config.Key)));
        }
        else
        {
            Toast.Title.Value = AchievementTexts.Text(localization, "achievements.title", "");
            Toast.Name.Value = AchievementTexts.Fill(AchievementTexts.Text(localization, "achievements.toast.many", "{0}"), notice.Count.ToString(CultureInfo.InvariantCulture));
            UiKit.SetPicture(Toast.Picture, _resources.Sprite(AchievementIcons.Summary));
        }
        Toast.Show(_showNext);
        Shown?.Invoke(notice);
    }
}
