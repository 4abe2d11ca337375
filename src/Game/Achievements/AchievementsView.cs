using ZuviLibrary.UI;

namespace Runetap.Game.Achievements;

/// <summary>The achievements' parts that the scene, tests and tools reach.</summary>
public sealed record AchievementsView(AchievementsWindow Page, AchievementToasts Toasts, AchievementToast Toast)
{
    public const string WindowName = AchievementsScreens.WindowName;
}
