using Runetap.Engine.Nodes;
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// The settings window's save buttons. Export puts the save on the clipboard and in a dated file; import reads
/// the clipboard (a save's text, or the path of a file holding one), checks it whole and asks before loading it;
/// restore lists the backups. Every outcome is one sentence under the buttons.
/// </summary>
public sealed class SaveTransferButtons : Component
{
    public const string ExportedKey = "save.transfer.exported";
    public const string ExportFailedKey = "save.transfer.export_failed";
    public const string ReadingKey = "save.transfer.reading";
    public const string NoAnswerKey = "save.transfer.fault.no_answer";

    private GameInfo _gameInfo = null!;
    private IClipboard _clipboard = null!;
    private SaveTransfer _transfer = null!;
    private SaveBackups _backups = null!;
    private Model.Logging.IGameLog _log = null!;
    private Action<ImportTextReader.Result> _onRead = null!;
    private bool _listening;

    public required Button ExportButton { get; init; }
    public required Button ImportButton { get; init; }
    public required Button RestoreButton { get; init; }
    public required LocalizedText Notice { get; init; }
    public required ImportConfirmWindow Confirm { get; init; }
    public required BackupsWindow Backups { get; init; }

    public void Construct(GameInfo gameInfo, IClipboard clipboard, SaveTransfer transfer, SaveBackups backups, Model.Logging.IGameLog log)
    {
        _gameInfo = gameInfo;
        _clipboard = clipboard;
        _transfer = transfer;
        _backups = backups;
        _log = log;
        Reader = new ImportTextReader(clipboard.GetText);
        _onRead = OnRead;
    }

    /// <summary>Reads the import's text off the main thread (a test gives it a clipboard that never answers).</summary>
    public ImportTextReader Reader { get; set; } = null!;

    public static string FaultKey(ImportFault fault) => fault switch
    {
        ImportFault.Empty => "save.transfer.fault.empty",
        ImportFault.NotDeciphered => "save.transfer.fault.not_deciphered",
        ImportFault.OlderFormat => "save.transfer.fault.older_format",
        ImportFault.TooLarge => "save.transfer.fault.too_large",
        ImportFault.NotAFile => "save.transfer.fault.not_a_file",
        _ => "save.transfer.fault.not_a_save",
    };

    public void Export()
    {
        var record = _gameInfo.GetData();
        _clipboard.SetText(_transfer.Export(record));
        try
        {
            var path = _backups.Export(record);
            _log.Info($"Exported the save to the clipboard and to {path}.");
            Notice.SetKey(ExportedKey);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The exported save could not be written to the data folder: {e.Message}");
            Notice.SetKey(ExportFailedKey);
        }
    }

    /// <summary>
    /// Starts reading the clipboard (and the file it may name) on a worker; the sentence under the buttons says so
    /// until the answer comes, on the main thread, a frame or so later.
    /// </summary>
    public void Import()
    {
        // Clicks come on the main thread, whose context delivers the answer; without one (a bare test) it comes at once.
        var mainThread = SynchronizationContext.Current;
        if (mainThread is null)
        {
            OnRead(Reader.Read());
            return;
        }

        if (Reader.Start(mainThread, _onRead) && Reader.IsReading)
            Notice.SetKey(ReadingKey);
    }

    private void OnRead(ImportTextReader.Result read)
    {
        // The settings window was closed (or the scene left) while the clipboard was read: the answer is dropped.
        if (!IsActiveAndEnabled)
            return;
        if (read.Warning is not null)
            _log.Warning(read.Warning);
        if (read.TimedOut)
        {
            _log.Info("Import refused: the clipboard did not answer in time.");
            Notice.SetKey(NoAnswerKey);
            return;
        }

        var fault = read.Fault;
        var record = fault == ImportFault.None ? _transfer.Read(read.Text, out fault) : null;
        if (record is null)
        {
            _log.Info($"Import refused: {SaveTransfer.Describe(fault)}");
            Notice.SetKey(FaultKey(fault));
            return;
        }

        Notice.SetKey(null);
        Notice.Text.Value = string.Empty;
        Confirm.Show(record);
    }

    protected override void OnEnable()
    {
        Notice.SetKey(null);
        Notice.Text.Value = string.Empty;
        if (_listening) return;
        _listening = true;
        ExportButton.Clicked += Export;
        ImportButton.Clicked += Import;
        RestoreButton.Clicked += Backups.Open;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        ExportButton.Clicked -= Export;
        ImportButton.Clicked -= Import;
        RestoreButton.Clicked -= Backups.Open;
    }
}
