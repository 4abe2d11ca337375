using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>Every achievement of the game, as stored in its one content file.</summary>
public sealed class AchievementListConfigData
{
    public List<AchievementConfigData> Achievements { get; set => field = value ?? []; } = [];
}

/// <summary>One achievement as stored in the content file.</summary>
public sealed class AchievementConfigData
{
    /// <summary>Stable: saved with the date it was earned and sent with the analytics event.</summary>
    public int Id { get; set; }

    /// <summary>Names the picture: "achievement.KEY".</summary>
    public string Key { get; set; } = "";

    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Localisation key of the line saying what to do; "{0}" in it is the threshold.</summary>
    public string Description { get; set; } = "";

    /// <summary>An <see cref="AchievementKind"/> name, any case.</summary>
    public string Kind { get; set; } = "";

    /// <summary>The count at which it is earned.</summary>
    public double Threshold { get; set; }

    /// <summary>Localisation key of the heading it is listed under on the page; achievements of one group share it.</summary>
    public string Group { get; set; } = "";

    /// <summary>Shown as a question mark until earned.</summary>
    public bool Hidden { get; set; }

    /// <summary>The lasting bonus once earned; <c>NULL</c> for none.</summary>
    public BonusType BonusType { get; set; }

    /// <summary>The bonus as a fraction: 0.02 is +2 %.</summary>
    public double BonusValue { get; set; }
}
