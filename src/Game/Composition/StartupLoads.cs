using System.Globalization;
using Runetap.Engine.Content;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;
using Runetap.Game.Art;
using Runetap.Game.Startup;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using ZuviLibrary.Notification;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Game.Composition;

/// <summary>
/// What the run's services read from disk and work out on the CPU before the first frame, begun on workers at
/// the start of the run so it goes on while the main thread opens the window; with a window, also the code of
/// the first frame (see <see cref="FirstFrameCode"/>). <see cref="HostComposition"/> takes
/// each piece where it first needs it, waiting for what is not done yet. Each piece logs through a held log that
/// is released when the piece is taken, so the log reads as if everything had been loaded right there, one piece
/// after another; a piece that failed throws its own error there.
/// </summary>
public sealed class StartupLoads : IDisposable
{
    private readonly Log _settingsLog;
    private readonly Log _fontsLog;
    private readonly Log _localizationLog;
    private readonly Log _remindersLog;
    private readonly Log _cipherLog;
    private readonly Task<Texts> _texts;
    private readonly Task<GameFonts> _fonts;
    private readonly Task<AesEncryption> _transferCipher;
    private bool _remindersTaken;

    private sealed record Texts(SettingsStore Settings, Localization Localization, RemindersSetting RemindersSetting, Notification Reminders);

    private StartupLoads(HostSetup setup, Log log, TimeProvider time, bool forWindow)
    {
        _settingsLog = log.Hold();
        _fontsLog = log.Hold();
        _localizationLog = log.Hold();
        _remindersLog = log.Hold();
        _cipherLog = log.Hold();

        // The reminder list is plain content, read beside the texts it is then written in.
        var remindersLog = new EngineGameLog(_remindersLog);
        var reminderList = Task.Run(() => Notifications.Reminders.Load(new ContentStore(setup.ContentRoot, _remindersLog), remindersLog));
        // One line of work, as each step needs the one before: the language is a setting (a first start writes
        // it), the reminders are scheduled in it, and their switch is a setting too. Nothing else touches the
        // settings until this is done.
        _texts = Task.Run(() =>
        {
            var settings = new SettingsStore(setup.Data.File(SettingsStore.FileName), _settingsLog, time);
            var device = setup.DeviceLanguage ?? SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);
            var texts = new ContentTextResources(new ContentStore(setup.ContentRoot, _localizationLog));
            var localization = new Localization(new SettingsLocalizationStorage(settings), texts, device, _localizationLog.Info);
            var (setting, reminders) = Notifications.Reminders.Create(setup, time, settings, reminderList.GetAwaiter().GetResult(), localization, remindersLog);
            return new Texts(settings, localization, setting, reminders);
        });
        _fonts = Task.Run(() =>
        {
            var fonts = GameFonts.Load(setup.FontFolder, _fontsLog, forWindow);
            // The boot screen writes in the regular face; the bold one waits for the game scene.
            if (forWindow) fonts.Regular.LayOutAtlas();
            return fonts;
        });
        // Nothing waits for this one: what is not compiled yet when the main thread gets there, it compiles itself.
        if (forWindow) _ = FirstFrameCode.CompileInBackground();
        _transferCipher = Task.Run(() => new AesEncryption(
            setup.Cipher ?? SaveCipherSettings.FromEnvironment(Environment.GetEnvironmentVariable, new EngineGameLog(_cipherLog).Warning)));
    }

    /// <summary>
    /// Begins every piece for <paramref name="setup"/>. <paramref name="forWindow"/> keeps the fonts' glyphs for the
    /// window's atlas; a run with no window keeps only their measures.
    /// </summary>
    public static StartupLoads Start(HostSetup setup, Log log, TimeProvider time, bool forWindow) => new(setup, log, time, forWindow);

    /// <summary>The player's settings file, read.</summary>
    public SettingsStore Settings => Take(_texts, _settingsLog).Settings;

    public GameFonts Fonts => Take(_fonts, _fontsLog);

    /// <summary>The texts in the player's language (the language is chosen and stored on a first start).</summary>
    public Localization Localization => Take(_texts, _localizationLog).Localization;

    /// <summary>The reminders of the shipped list (see <see cref="Notifications.Reminders.Load"/>), scheduled in the player's language, and their switch.</summary>
    public (RemindersSetting Setting, Notification Notification) Reminders
    {
        get
        {
            var texts = Take(_texts, _remindersLog);
            _remindersTaken = true;
            return (texts.RemindersSetting, texts.Reminders);
        }
    }

    /// <summary>The cipher of save export, import and backups (its key takes a while to derive).</summary>
    public AesEncryption TransferCipher => Take(_transferCipher, _cipherLog);

    /// <summary>Waits for the pieces nobody took (a start that failed before) so that none of their log lines is lost.</summary>
    public void Dispose()
    {
        Settle(_texts);
        Settle(_fonts);
        Settle(_transferCipher);
        // Scheduling the reminders writes their file on a worker; reminders nobody took have no one left to wait
        // for that write, which would otherwise land after the start has given up.
        if (!_remindersTaken && _texts.IsCompletedSuccessfully) _texts.Result.Reminders.Flush();
        foreach (var held in (ReadOnlySpan<Log>)[_settingsLog, _fontsLog, _localizationLog, _remindersLog, _cipherLog])
            held.Release();
    }

    /// <summary>The piece's result once done, its held lines written first; a failed piece throws its own exception.</summary>
    private static T Take<T>(Task<T> work, Log held)
    {
        try
        {
            return work.GetAwaiter().GetResult();
        }
        finally
        {
            held.Release();
        }
    }

    private static void Settle(Task work)
    {
        try
        {
            work.Wait();
        }
        catch (AggregateException)
        {
            // Only a start that already failed leaves a piece untaken; its own error is the one to report.
        }
    }
}
