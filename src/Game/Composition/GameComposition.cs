using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Logo;

namespace Runetap.Game.Composition;

/// <summary>Puts the game together on a host: the game state saved in the data folder, and the two scenes.</summary>
public static class GameComposition
{
    public static void Register(GameHost host, DataFolder dataFolder, ContentStore content, SavingSettings? savingSettings = null)
    {
        GameStateServices.Register(host.Services, dataFolder.Path, new ContentConfigLoader(content), savingSettings: savingSettings);
        host.Scenes.Register(BootScene.Index, () => new BootScene());
        host.Scenes.Register(GameScene.Index, () => new GameScene());
    }
}
