using Runetap.Model.Data;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>
/// The entry point of this test assembly. Run as "save-loop FOLDER" it loads the save there and then saves
/// forever, one more gem each time, printing the gem count after every completed save, until it is killed.
/// </summary>
public static class SaveLoopChild
{
    public const string Command = "save-loop";

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != Command)
            return 0;

        var store = new FileSavedGame(args[1], "SavedGame", new AesEncryption(SaveCipherSettings.Default),
            new StartingSavedData(TimeProvider.System), TimeProvider.System, NullGameLog.Instance);
        var record = store.Load();
        Console.Out.WriteLine("loaded " + record.SystemData.Guid + " " + record.Currency.Gems);
        Console.Out.Flush();
        while (true)
        {
            record.Currency.Gems++;
            // Grow the record now and then so that the file length changes between saves.
            record.Skills.Skills.Add(new SkillSavedData { Id = record.Currency.Gems, Level = record.Currency.Gems % 7 });
            store.Save(record);
            Console.Out.WriteLine("saved " + record.Currency.Gems);
            Console.Out.Flush();
        }
    }
}
