using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>Progress through the stages: stage, wave and boss, built together from one saved record.</summary>
public sealed class GameLevel
{
    public GameLevel(GameLevelSavedData? savedData)
    {
        savedData ??= new GameLevelSavedData();
        MainLevel = new MainLevel(savedData.MainLevel ?? new MainLevelSavedData());
        WaveLevel = new WaveLevel(savedData.WaveLevel ?? new WaveLevelSavedData());
        BossLevel = new BossLevel(savedData.BossLevel ?? new BossLevelSavedData());
        // First listener: the next stage is set up before anyone else hears of the boss kill.
        BossLevel.Completed += OnBossCompleted;
    }

    public MainLevel MainLevel { get; }

    public WaveLevel WaveLevel { get; }

    public BossLevel BossLevel { get; }

    public GameLevelSavedData GetData() => new()
    {
        MainLevel = MainLevel.GetData(),
        WaveLevel = WaveLevel.GetData(),
        BossLevel = BossLevel.GetData(),
    };

    public GameLevelSavedData GetPrestigeData() => new()
    {
        MainLevel = MainLevel.GetPrestigeData(),
        WaveLevel = WaveLevel.GetPrestigeData(),
        BossLevel = BossLevel.GetPrestigeData(),
    };

    public GameLevelSavedData GetRunestonesData() => new()
    {
        MainLevel = MainLevel.GetRunestonesData(),
        WaveLevel = WaveLevel.GetRunestonesData(),
        BossLevel = BossLevel.GetRunestonesData(),
    };

    private void OnBossCompleted()
    {
        WaveLevel.Reset();
        MainLevel.Complete();
    }
}
