using Runetap.Engine.Ui;
using Runetap.Game.Composition;
using Runetap.Game.UI.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// Asks before a checked save replaces the game: its stage and currencies beside the current ones. Loading keeps
/// the current game as a dated backup and reloads the scene behind the loading cover; closing changes nothing.
/// </summary>
public sealed class ImportConfirmWindow : Window
{
    public const string FailedKey = "save.transfer.import_failed";
    public const string BackupNoteKey = "save.transfer.backup_note";

    private GameInfo _gameInfo = null!;
    private SaveImporter _importer = null!;
    private ILocalization _localization = null!;
    private bool _listening;
    private bool _waiting;

    public Text[] Current { get; set; } = [];
    public Text[] Imported { get; set; } = [];
    public required Button LoadButton { get; init; }
    public required Button CancelButton { get; init; }
    public required LocalizedText Notice { get; init; }
    public required LoadingWindow Loading { get; init; }

    /// <summary>The record waiting for the player's answer, null when none is.</summary>
    public SavedData? Pending { get; private set; }

    public void Construct(GameInfo gameInfo, SaveImporter importer, ILocalization localization)
    {
        _gameInfo = gameInfo;
        _importer = importer;
        _localization = localization;
    }

    public void Show(SavedData record)
    {
        Pending = record;
        Fill(Current, _gameInfo.GetData());
        Fill(Imported, record);
        Notice.SetKey(BackupNoteKey);
        Open();
    }

    public void Confirm()
    {
        if (Pending is null || _waiting) return;
        _waiting = true;
        Loading.WindowAnimation.Opened += OnLoadingOpened;
        Loading.Open();
    }

    public void Decline()
    {
        Pending = null;
        Close();
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        LoadButton.Clicked += Confirm;
        CancelButton.Clicked += Decline;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        LoadButton.Clicked -= Confirm;
        CancelButton.Clicked -= Decline;
    }

    // The window's node is already hidden when it reports closing, so this listener lasts the window's life.
    protected override void Start() => Closed += OnClosed;

    protected override void OnDestroy() => Closed -= OnClosed;

    // However the window was closed (its cross, the backdrop, the back key), the answer was no.
    private void OnClosed(Window window)
    {
        if (!_waiting) Pending = null;
    }

    private void OnLoadingOpened()
    {
        Loading.WindowAnimation.Opened -= OnLoadingOpened;
        _waiting = false;
        var record = Pending;
        Pending = null;
        if (record is not null && _importer.Apply(record))
        {
            Loading.LoadScene(GameScene.Index);
            return;
        }

        Loading.Close();
        Notice.SetKey(FailedKey);
    }

    // Stage, coins, chaos orbs, gems and runestones, in the order of the window's rows.
    private void Fill(Text[] column, SavedData record)
    {
        var separator = _localization.DecimalSeparator;
        column[0].Value = Math.Max(1, record.Level.MainLevel.Value).ToString(System.Globalization.CultureInfo.InvariantCulture);
        column[1].Value = record.Currency.Coins.ToDouble().ToScnString(separator);
        column[2].Value = record.Currency.ChaosOrbs.ToDouble().ToScnString(separator);
        column[3].Value = Math.Max(0, record.Currency.Gems).ToString(System.Globalization.CultureInfo.InvariantCulture);
        column[4].Value = record.Runestones.InStock.ToDouble().ToScnString(separator);
    }
}
