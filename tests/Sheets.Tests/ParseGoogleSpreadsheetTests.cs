/*
 * Checks how ParseGoogleSpreadsheet turns sheet rows into JSON text. A marker in the first cell of
 * a row opens a class, a nested class or a list, or ends a block; the other cells of that row are
 * member names and the rows below hold the values. Most tests write a small sheet with the Grid
 * helpers, parse the result back with a real JSON reader and compare names and values, so
 * malformed output fails too. The rest call the marker and list functions directly or look at the
 * raw text.
 */
using static Runetap.Sheets.Tests.Grid;

namespace Runetap.Sheets.Tests;

public sealed class ParseGoogleSpreadsheetTests
{
    /// <summary>
    /// Underscores are dropped from member names, so Max_Level becomes MaxLevel. Values stay
    /// strings even when they look like numbers.
    /// </summary>
    [Fact]
    public void A_class_takes_its_names_from_the_marker_row_and_its_values_from_the_row_below()
    {
        var json = Json(
            ["{Class_Settings}", "Speed", "Max_Level"],
            ["", "1.5", "10"]);

        Assert.Equal(["Settings"], Names(json));
        Assert.Equal(["Speed=1.5", "MaxLevel=10"], Members(json.GetProperty("Settings")));
    }

    /// <summary>
    /// Names and values are paired by column, so a skipped name must not shift the ones after it:
    /// Time still reads 30 from the fourth cell.
    /// </summary>
    [Theory]
    // A column left blank between two names drops only itself.
    [InlineData("{Class_Boss},Hp,,Time", ",100,,30", "Hp=100|Time=30")]
    // The padding a CSV export adds after the last name.
    [InlineData("{Class_Boss},Hp,,", ",100,,", "Hp=100")]
    // A value under a blank name is dropped with it.
    [InlineData("{Class_Boss},Hp,,Time", ",100,junk,30", "Hp=100|Time=30")]
    // A name that is only spaces and underscores is blank too: no member named "".
    [InlineData("{Class_Boss},Hp, _ ,Time", ",100,junk,30", "Hp=100|Time=30")]
    public void Blank_name_cells_of_a_class_are_skipped_with_their_values_and_the_names_after_them_are_kept(
        string header, string values, string members)
    {
        var json = Json(header.Split(','), values.Split(','));

        Assert.Equal(members.Split('|'), Members(json.GetProperty("Boss")));
    }

    /// <summary>
    /// The two Reward blocks are gathered although Boss stands between them, while a class that
    /// occurs once stays a plain object. The second reward has no Gems column and gets no Gems
    /// member.
    /// </summary>
    [Fact]
    public void Two_classes_of_one_name_make_one_array_named_with_list()
    {
        var json = Json(
            ["{Class_Reward}", "Gold", "Gems"],
            ["", "3", "1"],
            ["{End}"],
            ["{Class_Boss}", "Time"],
            ["", "30"],
            ["{End}"],
            ["{Class_Reward}", "Gold"],
            ["", "4"]);

        Assert.Equal(["ListReward", "Boss"], Names(json));
        var rewards = json.GetProperty("ListReward").EnumerateArray().Select(Members).ToArray();
        Assert.Equal([["Gold=3", "Gems=1"], ["Gold=4"]], rewards);
    }

    /// <summary>
    /// List columns end at the first blank name, so "ignored" is dropped, unlike in a class, where
    /// names after a blank are kept. A row of empty cells makes no object, and a row that is too
    /// short gets empty strings for its missing cells. Skills comes after the {End} rows and so
    /// lies outside Shop; at the top level lists are written before classes, whatever their order
    /// in the sheet.
    /// </summary>
    [Fact]
    public void A_list_has_one_object_per_row_up_to_the_next_marker_and_a_class_keeps_its_lists_and_nested_classes()
    {
        var json = Json(
            ["{Class_Shop}", "Title"],
            ["", "Market"],
            ["{List_Packs}", "Id", "Gem_Count", "", "ignored"],
            ["", "1", "80"],
            ["", "", "", "", ""],
            ["", "2"],
            ["{ClassIn_Discount}", "Percent"],
            ["", "20"],
            ["{End}"],
            ["{End}"],
            ["{List_Skills}", "Id"],
            ["", "7"]);

        Assert.Equal(["ListSkills", "Shop"], Names(json));
        var shop = json.GetProperty("Shop");
        Assert.Equal(["Title", "ListPacks", "Discount"], Names(shop));
        Assert.Equal(
            [["Id=1", "GemCount=80"], ["Id=2", "GemCount="]],
            shop.GetProperty("ListPacks").EnumerateArray().Select(Members).ToArray());
        Assert.Equal(["Percent=20"], Members(shop.GetProperty("Discount")));
        Assert.Equal(["Id=7"], Members(json.GetProperty("ListSkills")[0]));
    }

    /// <summary>
    /// Only the marker word ignores case. The name keeps its own case and loses its spaces, so
    /// "settings" and "Settings" are different members.
    /// </summary>
    [Theory]
    [InlineData("{Class_Settings}", "Settings")]
    [InlineData("{CLASS_Settings}", "Settings")]
    [InlineData("{class_settings}", "settings")]
    [InlineData("{Class_Game Settings}", "GameSettings")]
    public void Class_markers_are_found_and_removed_in_any_case(string marker, string name)
    {
        Assert.Equal([name], Names(Json([marker, "A"], ["", "1"])));
    }

    /// <summary>
    /// The "List" prefix is always written with a capital, whatever the marker's case, and the name
    /// follows unchanged: {list_items} gives Listitems.
    /// </summary>
    [Theory]
    [InlineData("{List_Items}", "ListItems")]
    [InlineData("{LIST_Items}", "ListItems")]
    [InlineData("{list_items}", "Listitems")]
    public void List_markers_are_found_and_removed_in_any_case(string marker, string name)
    {
        Assert.Equal([name], Names(Json([marker, "A"], ["", "1"])));
    }

    /// <summary>
    /// No {End} closes class A before the marker, so Inner becomes a member of A, after A's own
    /// values.
    /// </summary>
    [Fact]
    public void A_nested_class_marker_is_removed_in_any_case()
    {
        var json = Json(["{Class_A}", "X"], ["", "1"], ["{classin_Inner}", "Y"], ["", "2"]);

        Assert.Equal(["X", "Inner"], Names(json.GetProperty("A")));
    }

    /// <summary>
    /// An empty list must still appear as an array and not be left out. AlsoEmpty ends the sheet
    /// with no row after it, and since no {End} closed Last it belongs to that class.
    /// </summary>
    [Fact]
    public void A_list_followed_at_once_by_another_marker_is_an_empty_array()
    {
        var json = Json(
            ["{List_Empty}", "A"],
            ["{List_Full}", "B"],
            ["", "1"],
            ["{Class_Last}", "C"],
            ["", "2"],
            ["{List_AlsoEmpty}", "D"]);

        Assert.Equal(0, json.GetProperty("ListEmpty").GetArrayLength());
        Assert.Equal(["B=1"], Members(json.GetProperty("ListFull")[0]));
        Assert.Equal(0, json.GetProperty("Last").GetProperty("ListAlsoEmpty").GetArrayLength());
    }

    /// <summary>
    /// Cells that would damage JSON built without escaping: a quote ends the string early, a
    /// trailing backslash swallows the closing quote, and raw control characters are not allowed
    /// inside a string. The two with "Injected" are shaped to close their value and add a member of
    /// their own. The last one checks that text outside ASCII survives.
    /// </summary>
    public static TheoryData<string> Awkward => new()
    {
        "say \"hi\"",
        "C:\\content\\",
        "two\nlines\r\nand a tab\t",
        "\",\"Injected\":\"1",
        "\"}],\"Injected\":{\"a\":\"",
        "\\",
        "\u0001 and \u001f",
        "Меч «огня»",
    };

    /// <summary>
    /// The awkward text is placed as a member name, a class value and a list value, since all three
    /// end up inside JSON quotes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Awkward))]
    public void Quotes_backslashes_and_line_breaks_in_cells_neither_break_the_json_nor_add_members(string awkward)
    {
        var json = Json(
            ["{Class_Texts}", "Plain", awkward],
            ["", awkward, "x"],
            ["{End}"],
            ["{List_Rows}", "Value"],
            ["", awkward]);

        var texts = json.GetProperty("Texts");
        Assert.Equal(["ListRows", "Texts"], Names(json));
        var members = texts.EnumerateObject().ToArray();
        // Exactly two members show that no cell has added one.
        Assert.Equal(2, members.Length);
        Assert.Equal(("Plain", awkward), (members[0].Name, members[0].Value.GetString()));
        // Names lose spaces and underscores even here, while values must come back character for
        // character.
        Assert.Equal(awkward.Replace(" ", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal), members[1].Name);
        var row = Assert.Single(json.GetProperty("ListRows").EnumerateArray());
        Assert.Equal(awkward, Assert.Single(row.EnumerateObject()).Value.GetString());
    }

    /// <summary>
    /// This looks at the raw text, because line layout is lost once the JSON is parsed. Lines end
    /// with \n alone, and the last member has no comma after it.
    /// </summary>
    [Fact]
    public void Every_member_is_a_string_on_its_own_line()
    {
        var text = ParseGoogleSpreadsheet.Parse(Of(["{Class_S}", "A", "B"], ["", "1", "2"]))!;

        Assert.Contains("\n\"A\":\"1\",\n", text, StringComparison.Ordinal);
        Assert.Contains("\n\"B\":\"2\"\n", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Null and empty rows among the data are accepted. The marker cell must still hold its text
    /// afterwards, so Parse may not leave its conversion marks in the caller's arrays.
    /// </summary>
    [Fact]
    public void No_rows_give_no_text_and_the_callers_rows_are_left_as_they_were()
    {
        Assert.Null(ParseGoogleSpreadsheet.Parse([]));

        string?[] marker = ["{Class_S}", "A"];
        ParseGoogleSpreadsheet.Parse(Of(marker, ["", "1"], null, []));
        Assert.Equal("{Class_S}", marker[0]);
    }

    /// <summary>
    /// NullValue and NULL are different results: the first is the {NULL} marker of a block already
    /// converted, the second means the cell holds no marker, as with ordinary text, an empty cell
    /// or null.
    /// </summary>
    [Theory]
    [InlineData("{Class_X}", TypeTitle.Class)]
    [InlineData("{ClassIn_X}", TypeTitle.ClassIn)]
    [InlineData("{end}", TypeTitle.End)]
    [InlineData("{List_X}", TypeTitle.List)]
    [InlineData("{NULL}", TypeTitle.NullValue)]
    [InlineData("Speed", TypeTitle.NULL)]
    [InlineData("", TypeTitle.NULL)]
    [InlineData(null, TypeTitle.NULL)]
    public void Rows_are_told_apart_by_the_marker_in_their_first_cell(string? cell, TypeTitle type)
    {
        Assert.Equal(type, ParseGoogleSpreadsheet.GetTypeTitle(cell));
    }

    /// <summary>
    /// Unlike Parse, ParseList writes into the rows it is given: it replaces the marker with
    /// {NULL}, and a later Parse of the same rows then skips the block and gives an empty object.
    /// </summary>
    [Fact]
    public void A_converted_block_is_not_converted_twice()
    {
        string?[][] rows = [["{List_A}", "X"], ["", "1"]];

        var list = ParseGoogleSpreadsheet.ParseList(rows, 0, 0);

        // ParseList returns a single member with a trailing comma, not a document, so the comma is
        // cut and braces are added before parsing.
        Assert.Equal(1, Parsed("{" + list.TrimEnd().TrimEnd(',') + "}").GetProperty("ListA").GetArrayLength());
        Assert.Equal("{NULL}", rows[0][0]);
        Assert.Empty(Names(Parsed(ParseGoogleSpreadsheet.Parse(rows)!)));
    }

    /// <summary>
    /// Depth counts the {ClassIn_} blocks below the top class, and the limit itself is still
    /// allowed. The 20,000 case needs the check to come before deep recursion, because a stack
    /// overflow would end the whole test process instead of raising an error that can be caught.
    /// </summary>
    [Theory]
    [InlineData(ParseGoogleSpreadsheet.MaxNesting, true)]
    [InlineData(ParseGoogleSpreadsheet.MaxNesting + 1, false)]
    [InlineData(20_000, false)]
    public void Nesting_stops_at_a_depth_every_json_reader_takes_with_a_clear_error(int depth, bool converts)
    {
        // No {End} rows are added, so each nested class opens inside the one before it.
        var rows = new List<string?[]?> { Row("{Class_Top}", "A"), Row("", "1") };
        for (var i = 0; i < depth; i++)
        {
            rows.Add(Row("{ClassIn_Inner}", "A"));
            rows.Add(Row("", "1"));
        }

        if (converts)
        {
            // Reading the text back matters here: JsonDocument accepts 64 levels by default, so
            // raising MaxNesting too far would fail at this line.
            Assert.Equal(System.Text.Json.JsonValueKind.Object, Parsed(ParseGoogleSpreadsheet.Parse(rows)!).ValueKind);
            return;
        }

        var error = Assert.Throws<SheetFileException>(() => ParseGoogleSpreadsheet.Parse(rows));
        Assert.Contains($"more than {ParseGoogleSpreadsheet.MaxNesting} deep", error.Message);
    }

    private static string?[] Row(params string?[] cells) => cells;
}
