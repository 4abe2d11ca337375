/*
 * Starts a headless game over a temporary folder where a directory occupies the save's file name,
 * then checks the on-screen notice and, after quitting, that the directory is still there.
 * Creating that directory also creates the temporary folder itself, which Dispose relies on when
 * it deletes the tree.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Ui;
using Runetap.Game.Composition;
using Runetap.Model.Data.Configs;

namespace Runetap.Game.Tests.Saves;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-notice-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Save_that_cannot_be_opened_is_told_on_screen_and_left_alone()
    {
        // A folder where the save file should be cannot be opened, like a file this user may not read.
        Directory.CreateDirectory(Path.Combine(_folder, "SavedGame.zuvi"));
        using var host = GameHost.CreateHeadless();
        // Registration and scene loading come after the directory is created, because the save is
        // opened during start-up and must meet the obstacle then.
        TestComposition.Register(host, _folder, new NoConfigs());
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();

        var banner = host.Scenes.Current!.Root.Children.Single(n => n.Name == "SaveNotice");
        Assert.Contains("will not be saved", banner.GetComponentInChildren<Text>()!.Value, StringComparison.Ordinal);
        host.Quit();
        Assert.True(Directory.Exists(Path.Combine(_folder, "SavedGame.zuvi")));
    }

    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }
}
