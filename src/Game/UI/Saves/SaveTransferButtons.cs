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

    private GameInfo _gameInfo = null!;
    private IClipboard _clipboard = null!;
    private SaveTransfer _transfer = null!;
    private SaveBackups _backups = null!;
    private Model.Logging.IGameLog _log = null!;
    private bool _listening;

    public Button ExportButton { get; set; } = null!;
    public Button ImportButton { get; set; } = null!;
    public Button RestoreButton { get; set; } = null!;
    public LocalizedText Notice { get; set; } = null!;
    public ImportConfirmWindow Confirm { get; set; } = null!;
    public BackupsWindow Backups { get; set; } = null!;

    public void Construct(GameInfo gameInfo, IClipboard clipboard, SaveTransfer transfer, SaveBackups backups, Model.Logging.IGameLog log)
    {
        _gameInfo = gameInfo;
        _clipboard = clipboard;
        _transfer = transfer;
        _backups = backups;
        _log = log;
    }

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

    public void Import()
    {
        var offered = ReadOffered(_clipboard.GetText(), out var fault);
        var record = fault == ImportFault.None ? _transfer.Read(offered, out fault) : null;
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

    // A single line naming an existing file is taken as that file's path: there is no text field to type one in.
    // The file is opened without waiting and read only up to the bound: a path to a pipe or a device must not
    // hold up the game.
    private string ReadOffered(string text, out ImportFault fault)
    {
        fault = ImportFault.None;
        if (text.Length > 4096) return text;
        var line = text.Trim();
        if (line.Length == 0 || line.Contains('\n') || !(File.Exists(line) || Directory.Exists(line)))
            return text;
        switch (BoundedFile.TryReadText(line, SaveTransfer.MaxTextLength, out var content, out var reason))
        {
            case BoundedFile.Outcome.Read:
                return content;
            case BoundedFile.Outcome.NotAFile:
                fault = ImportFault.NotAFile;
                return string.Empty;
            case BoundedFile.Outcome.TooLarge:
                fault = ImportFault.TooLarge;
                return string.Empty;
            default:
                _log.Warning($"Cannot read {line} for import: {reason}.");
                return string.Empty;
        }
    }
}
