using System.Globalization;
using Runetap.Engine.Content;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;
using Runetap.Game.Startup;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using ZuviLibrary.Notification;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Game.Composition;

/// <summary>
/// What the run's services read from disk and work out on the CPU before the first frame, begun on workers at
/// the start of the run so it goes on while the main thread opens the window. <see cref="HostComposition"/> takes
/// each piece where it first needs it, waiting for what is not done yet. A piece logs through a held log released
/// when the piece is taken, so the log reads as if everything had been loaded there, one piece after another;
/// a piece that failed throws its own error there.
/// </summary>
public sealed class StartupLoads : IDisposable
{
    private readonly Piece<(SettingsStore Settings, Localization Localization)> _texts;
    private readonly Log _localizationLog;
    private readonly Piece<GameFonts> _fonts;
    private readonly Piece<IReadOnlyList<NotificationData>> _reminders;
    private readonly Piece<AesEncryption> _transferCipher;

    private StartupLoads(HostSetup setup, Log log, TimeProvider time, bool forWindow)
    {
        // The settings and the texts are one piece: the language is a setting, and a first start writes it.
        _localizationLog = log.Hold();
        var localizationLog = _localizationLog;
        _texts = new Piece<(SettingsStore, Localization)>(log, held =>
        {
            var settings = new SettingsStore(setup.Data.File(SettingsStore.FileName), held, time);
            var device = setup.DeviceLanguage ?? SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);
            var texts = new ContentTextResources(new ContentStore(setup.ContentRoot, localizationLog));
            return (settings, new Localization(new SettingsLocalizationStorage(settings), texts, device, localizationLog.Info));
        });
        _fonts = new Piece<GameFonts>(log, held => GameFonts.Load(setup.FontFolder, held, forWindow));
        _reminders = new Piece<IReadOnlyList<NotificationData>>(log,
            held => Reminders.Load(new ContentStore(setup.ContentRoot, held), new EngineGameLog(held)));
        _transferCipher = new Piece<AesEncryption>(log, held => new AesEncryption(
            setup.Cipher ?? SaveCipherSettings.FromEnvironment(Environment.GetEnvironmentVariable, new EngineGameLog(held).Warning)));
    }

    /// <summary>
    /// Begins every piece for <paramref name="setup"/>. <paramref name="forWindow"/> keeps the fonts' glyphs for the
    /// window's atlas; a run with no window keeps only their measures.
    /// </summary>
    public static StartupLoads Start(HostSetup setup, Log log, TimeProvider time, bool forWindow) => new(setup, log, time, forWindow);

    /// <summary>The player's settings file, read.</summary>
    public SettingsStore Settings => _texts.Take().Settings;

    /// <summary>The texts in the player's language (the language is chosen and stored on a first start).</summary>
    public Localization Localization
    {
        get
        {
            var localization = _texts.Take().Localization;
            _localizationLog.Release();
            return localization;
        }
    }

    public GameFonts Fonts => _fonts.Take();

    /// <summary>The shipped reminder list, checked (see <see cref="Reminders.Load"/>).</summary>
    public IReadOnlyList<NotificationData> ReminderList => _reminders.Take();

    /// <summary>The cipher of save export, import and backups (its key takes a while to derive).</summary>
    public AesEncryption TransferCipher => _transferCipher.Take();

    /// <summary>Waits for the pieces nobody took (a start that failed before) so that none of their log lines is lost.</summary>
    public void Dispose()
    {
        _texts.Settle();
        _localizationLog.Release();
        _fonts.Settle();
        _reminders.Settle();
        _transferCipher.Settle();
    }

    /// <summary>One piece of work on a worker with its own held log.</summary>
    private sealed class Piece<T>
    {
        private readonly Task<T> _work;
        private readonly Log _log;

        public Piece(Log log, Func<Log, T> load)
        {
            _log = log.Hold();
            var held = _log;
            _work = Task.Run(() => load(held));
        }

        /// <summary>The result, once done; its log lines go out first. A failed piece throws its own exception.</summary>
        public T Take()
        {
            try
            {
                return _work.GetAwaiter().GetResult();
            }
            finally
            {
                _log.Release();
            }
        }

        public void Settle()
        {
            try
            {
                _work.Wait();
            }
            catch (AggregateException)
            {
                // Only a start that already failed leaves a piece untaken; its own error is the one to report.
            }
            _log.Release();
        }
    }
}
