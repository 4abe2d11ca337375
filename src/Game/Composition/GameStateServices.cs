/*
 * Registers the saving settings and a holder whose callback builds the game state over an
 * encrypted, queued file save. The callback resolves the clock and the log only when it runs, so
 * both must be registered before the state is first requested, not before Register is called.
 */
using Runetap.Engine.Injection;
using Runetap.Engine.Logging;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;

namespace Runetap.Game.Composition;

/// <summary>Registers the game state for the whole run in the host's services, saved in the given data folder.</summary>
public static class GameStateServices
{
    /// <summary>
    /// HostComposition has its own constant with the same text; changing only one makes the two use
    /// different save files.
    /// </summary>
    public const string SaveFileName = "SavedGame";

    public static void Register(
        ServiceRegistry services,
        string dataFolder,
        IConfigLoader configs,
        SaveCipherSettings? cipherSettings = null,
        SavingSettings? savingSettings = null)
    {
        services.RegisterInstance(savingSettings ?? new SavingSettings());
        services.RegisterInstance(new GameInfoHolder(() =>
        {
            var time = services.Resolve<TimeProvider>();
            var log = new EngineGameLog(services.Resolve<Log>());
            // Given settings win; on null the environment is read here, as the state is built, not
            // at registration.
            var cipher = new AesEncryption(cipherSettings
                ?? SaveCipherSettings.FromEnvironment(Environment.GetEnvironmentVariable, log.Warning));
            return new GameInfo(
                new GameInfoLoader(configs, time),
                () => new QueuedSavedGame(new FileSavedGame(dataFolder, SaveFileName, cipher, new StartingSavedData(time), time, log), log));
        }));
    }
}
