/*
 * Builds the save controls of the settings window and wires the dialogs they lead to. The windows
 * depend on each other in a chain: the backup list needs the import question, which needs the
 * loading cover. Their nodes, however, are created in the opposite order, so that each later one
 * lies over the earlier. Confirm and Backups therefore build their nodes at once and return a
 * function that attaches the window component when its dependency is ready. Build calls those
 * functions in dependency order and passes the results to SaveTransferButtons.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Saves;

/// <summary>Builds the settings window's save buttons and the dialogs above it: the import question and the backups.</summary>
internal static class SaveScreens
{
    public const string BackupsName = "backups";
    /// <summary>
    /// Rows are built once and reused: BackupsWindow.Open fills one per backup from the start of
    /// its list and hides the rest. With two backups rows 2 to 5 are hidden; with eight, the last
    /// two are not shown.
    /// </summary>
    public const int BackupRows = 6;

    private static readonly string[] RowKeys = ["save.transfer.stage", "save.transfer.coins", "save.transfer.chaos_orbs", "save.transfer.runestones"];

    /// <param name="body">The settings window's body; the buttons go at <paramref name="top"/>.</param>
    public static SaveTransferButtons Build(Node body, float top, Node dialogs, ScreenResources resources, WindowDirectory directory)
    {
        // Three buttons 270 wide at 0, 287 and 574 leave gaps of 17 and end at 844, the width of
        // the notice below them.
        var export = SmallButton(body, "ExportSave", "save.transfer.export", 0f, top, resources);
        var import = SmallButton(body, "ImportSave", "save.transfer.import", 287f, top, resources);
        var restore = SmallButton(body, "RestoreBackup", "save.transfer.restore", 574f, top, resources);
        var noticeRect = UiKit.At(body, "TransferNotice", 0f, top + 130f, 844f, 110f);
        var notice = UiKit.Localized(noticeRect, "save.transfer.exported", 32f, UiColors.Gold);
        // The notice has a fixed box of 844 by 110, so a long translation has to wrap and shrink
        // to stay inside it.
        notice.Text.Wrap = true;
        notice.Text.Overflow = TextOverflow.Shrink;

        // The question goes over the list it may be asked from.
        // The windows' nodes are made first and their components once the dialog each points at exists.
        var addBackups = Backups(dialogs, resources);
        var addConfirm = Confirm(dialogs, resources);
        // The loading cover goes over both.
        var confirm = addConfirm(AbilityFrames.Loading(dialogs, resources.Pictures));
        var backups = addBackups(confirm);
        // The directory gets the window's own Open, so opening by name also rereads the backups
        // first.
        directory.Register(BackupsName, backups.Open);
        return body.AddComponent(new SaveTransferButtons
        {
            ExportButton = export,
            ImportButton = import,
            RestoreButton = restore,
            Notice = notice,
            Confirm = confirm,
            Backups = backups,
        });
    }

    private static Button SmallButton(Node parent, string name, string key, float x, float y, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(parent, name, r => r.Place(Vector2.Zero, new Vector2(270f, 120f), new Vector2(x, y), Vector2.Zero),
            UiColors.Button, 26f, UiColors.ButtonEdge, shadow: false);
        var label = UiKit.Localized(UiKit.Fill(button.Node, "Title", 12f, 8f, 12f, 8f), key, 36f, UiColors.Text, font: resources.Bold);
        label.Text.Wrap = true;
        return button;
    }

    /// <summary>
    /// Builds the question's nodes now and attaches ImportConfirmWindow when the returned function
    /// receives the loading cover. Call that function once, as each call adds another component to
    /// the same root.
    /// </summary>
    private static Func<LoadingWindow, ImportConfirmWindow> Confirm(Node dialogs, ScreenResources resources)
    {
        var shell = WindowFrames.Centered(dialogs, "ImportConfirmWindow", new Vector2(960f, 900f), "save.transfer.confirm.title", resources);
        var body = shell.Body.Node;
        UiKit.Localized(UiKit.At(body, "CurrentTitle", 330f, 0f, 260f, 70f), "save.transfer.current", 38f, UiColors.TextMuted, font: resources.Bold);
        UiKit.Localized(UiKit.At(body, "ImportedTitle", 610f, 0f, 280f, 70f), "save.transfer.imported", 38f, UiColors.Gold, font: resources.Bold);
        var current = new Text[RowKeys.Length];
        var imported = new Text[RowKeys.Length];
        for (var i = 0; i < RowKeys.Length; i++)
        {
            // Rows are 88 high and start 100 apart, leaving gaps of 12: row 0 spans 80 to 168 and
            // row 1 spans 180 to 268.
            var y = 80f + i * 100f;
            UiKit.Image(UiKit.At(body, "Row" + i, 0f, y, 904f, 88f), UiColors.Row, 20f);
            UiKit.Localized(UiKit.At(body, "RowTitle" + i, 24f, y, 300f, 88f), RowKeys[i], 38f, UiColors.Text, TextAlign.Left);
            current[i] = UiKit.Label(UiKit.At(body, "Current" + i, 330f, y, 260f, 88f), 40f, UiColors.TextMuted);
            imported[i] = UiKit.Label(UiKit.At(body, "Imported" + i, 610f, y, 280f, 88f), 40f, UiColors.Gold, font: resources.Bold);
        }

        // This key is only the starting text: ImportConfirmWindow.Show sets it again for each
        // question, which replaces a failure message left by an earlier attempt.
        var notice = UiKit.Localized(UiKit.At(body, "Notice", 0f, 490f, 904f, 80f), "save.transfer.backup_note", 30f, UiColors.TextMuted);
        notice.Text.Wrap = true;
        var (cancel, _) = UiKit.Button(body, "CancelImport", r => r.Place(Vector2.Zero, new Vector2(430f, 120f), new Vector2(0f, 600f), Vector2.Zero),
            UiColors.BuyOff, 30f, UiColors.RowEdge);
        UiKit.Localized(UiKit.Fill(cancel.Node, "Title"), "save.transfer.cancel", 44f, UiColors.Text, font: resources.Bold);
        var (load, _) = UiKit.Button(body, "LoadImport", r => r.Place(Vector2.Zero, new Vector2(430f, 120f), new Vector2(474f, 600f), Vector2.Zero),
            UiColors.Buy, 30f, Rgba.FromHex(0x7FE3A4));
        UiKit.Localized(UiKit.Fill(load.Node, "Title"), "save.transfer.load", 44f, UiColors.Text, font: resources.Bold);

        // The initializer sets these members before AddComponent receives the window, so they are
        // in place when its OnEnable subscribes to both buttons.
        return loading => shell.Root.AddComponent(new ImportConfirmWindow
        {
            Current = current,
            Imported = imported,
            LoadButton = load,
            CancelButton = cancel,
            Notice = notice,
            Loading = loading,
        });
    }

    /// <summary>
    /// Works like Confirm: the list's nodes are made first, and the component waits for the import
    /// question it must point at.
    /// </summary>
    private static Func<ImportConfirmWindow, BackupsWindow> Backups(Node dialogs, ScreenResources resources)
    {
        var shell = WindowFrames.Centered(dialogs, "BackupsWindow", new Vector2(960f, 1120f), "save.transfer.backups.title", resources);
        var body = shell.Body.Node;
        var rows = new Button[BackupRows];
        var stages = new LocalizedText[BackupRows];
        var dates = new Text[BackupRows];
        for (var i = 0; i < BackupRows; i++)
        {
            // The placement lambda reads the loop's shared i, so it has to run within its own
            // turn; row 2 then lands at 300. The index also links the three arrays: row, stage and
            // date i show backup i, which is the one a click on that row offers to load.
            var (row, _) = UiKit.Button(body, "Backup" + i, r => r.Place(Vector2.Zero, new Vector2(904f, 130f), new Vector2(0f, i * 150f), Vector2.Zero),
                UiColors.Row, 26f, UiColors.RowEdge, shadow: false);
            stages[i] = UiKit.Localized(UiKit.At(row.Node, "Stage", 36f, 0f, 420f, 130f), "save.transfer.backup_stage", 44f, UiColors.Gold, TextAlign.Left, resources.Bold);
            dates[i] = UiKit.Label(UiKit.At(row.Node, "Date", 460f, 0f, 410f, 130f), 38f, UiColors.Text, TextAlign.Right);
            rows[i] = row;
        }

        // This text covers the place of the first row, which is free when it shows: Open activates
        // it only for an empty list, when the rows are all hidden.
        var empty = UiKit.Localized(UiKit.At(body, "NoBackups", 0f, 0f, 904f, 200f), "save.transfer.no_backups", 38f, UiColors.TextMuted);
        empty.Text.Wrap = true;
        return confirm => shell.Root.AddComponent(new BackupsWindow { Rows = rows, RowStages = stages, RowDates = dates, Empty = empty, Confirm = confirm });
    }
}
