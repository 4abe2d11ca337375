using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Game.Abilities;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>
/// The part the relic and rune lists share: a sheet of the bottom menu with a buy multiplier in its header (kept in
/// step with the collection's saved index), a list the feature fills with its own top card and rows, and the binding
/// of the finished window to its menu place and its <c>--open</c> name.
/// </summary>
internal static class LevelledListBuilder
{
    public readonly record struct ListSheet(WindowShell Sheet, Multiplier Multiplier, Node List);

    public static ListSheet Sheet(MainScreenView main, ScreenResources resources, string name, string titleKey, string multiplierName, PrimitiveValue multiplierIndex)
    {
        var sheet = MainScreenBuilder.Sheet(main, name, titleKey, resources);
        var header = sheet.Panel.Node.Find("Header")!;
        var multiplier = AbilityButtons.Multiplier(header, multiplierName, new Rect(10, 7, 150, 92), resources.Localization);
        sheet.Panel.Node.AddComponent(new MultiplierIndexSync { Multiplier = multiplier, Index = multiplierIndex });
        return new ListSheet(sheet, multiplier, ItemList.Build(sheet.Body.Node));
    }

    /// <summary>One row per item, in the collection's order, each set up by <paramref name="init"/>.</summary>
    public static List<TRow> Rows<TItem, TRow>(IReadOnlyList<TItem> items, Func<TItem, TRow> build, Action<TRow, TItem> init)
    {
        var rows = new List<TRow>(items.Count);
        foreach (var item in items)
        {
            var row = build(item);
            init(row, item);
            rows.Add(row);
        }

        return rows;
    }

    public static void Bind(MainScreenView main, MenuPlace place, string windowName, Window window)
    {
        main.Menu.Bind(place, window);
        main.Windows.Register(windowName, window.Open);
    }
}
