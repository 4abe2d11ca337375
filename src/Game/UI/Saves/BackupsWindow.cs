using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// The dated backups of the data folder, newest first, each with its stage and date; pressing one asks, as an
/// import does, before loading it. Read from the folder each time the window opens.
/// </summary>
public sealed class BackupsWindow : Window
{
    private SaveBackups _backups = null!;
    private IReadOnlyList<SaveBackup> _listed = [];
    private bool _listening;

    public Button[] Rows { get; set; } = [];
    public LocalizedText[] RowStages { get; set; } = [];
    public Text[] RowDates { get; set; } = [];
    public required LocalizedText Empty { get; init; }
    public required ImportConfirmWindow Confirm { get; init; }

    public IReadOnlyList<SaveBackup> Listed => _listed;

    public void Construct(SaveBackups backups) => _backups = backups;

    public override void Open()
    {
        _listed = _backups.List();
        for (var i = 0; i < Rows.Length; i++)
        {
            var shown = i < _listed.Count;
            Rows[i].Node.SetActive(shown);
            if (!shown) continue;
            RowStages[i].SetValue(_listed[i].Stage);
            RowDates[i].Value = _listed[i].Kept.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        }

        Empty.Node.SetActive(_listed.Count == 0);
        base.Open();
    }

    public void Choose(int index)
    {
        if (index >= _listed.Count) return;
        Confirm.Show(_listed[index].Record);
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        for (var i = 0; i < Rows.Length; i++)
        {
            var index = i;
            Rows[i].Clicked += () => Choose(index);
        }
    }
}
