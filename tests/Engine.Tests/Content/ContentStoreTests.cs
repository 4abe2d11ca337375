/*
 * Loads JSON and text through a ContentStore rooted in a temporary folder that each test gets for
 * itself and Dispose deletes. The Write helper lays out the files first; the store then turns them
 * into Item records or plain text. Problems show up as skipped items or null results together with
 * the log's warning count, not as exceptions.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Content;
using Runetap.Engine.Logging;

namespace Runetap.Engine.Tests.Content;

public sealed class ContentStoreTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("runetap-content-").FullName;
    private readonly Log _log = new(new FakeTimeProvider(), new StringWriter());

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private sealed record Item(int Id, long Price);

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    [Fact]
    public void A_folder_loads_its_own_files_in_file_name_order_skipping_broken_ones()
    {
        // The price is 2^53 + 1, which a double cannot hold, so a detour through floating point
        // would change it. The lower-case id must still fill Id.
        Write("Data/Configs/Items/Item10.json", "{ \"id\": 10, \"Price\": 9007199254740993 }");
        // The comma before the closing brace must be tolerated, since just Broken.json may cause a
        // warning.
        Write("Data/Configs/Items/Item02.json", "{ \"Id\": 2, \"Price\": 1, }");
        Write("Data/Configs/Items/Broken.json", "{ \"Id\": ");
        Write("Data/Configs/Items/Nested/Item99.json", "{ \"Id\": 99 }");
        var store = new ContentStore(_root, _log);

        var items = store.LoadAll<Item>("Data/Configs/Items/");

        Assert.Equal([new Item(2, 1), new Item(10, 9007199254740993)], items);
        Assert.Equal(1, _log.WarningCount);
        Assert.Empty(store.LoadAll<Item>("Data/Configs/Missing/"));
    }

    [Fact]
    public void Single_assets_and_text_resources_load_by_path_without_extension_and_stay_inside_the_root()
    {
        Write("Data/Configs/TapDamage/TapDamageConfig.json", "{ \"Id\": 1, \"Price\": 5 }");
        Write("Localization/English.json", "{ \"hello\": \"Hello\" }");
        // This file really exists beside the root, so the null for ../secret below cannot come
        // from a missing file.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_root)!, "secret.json"), "{}");
        var store = new ContentStore(_root, _log);

        Assert.Equal(new Item(1, 5), store.Load<Item>("Data/Configs/TapDamage/TapDamageConfig"));
        Assert.Contains("Hello", store.LoadText("Localization/English"));
        Assert.Null(store.LoadText("Localization/Klingon"));
        Assert.Null(store.LoadText("../secret"));
        Assert.Equal(1, _log.WarningCount);
    }
}
