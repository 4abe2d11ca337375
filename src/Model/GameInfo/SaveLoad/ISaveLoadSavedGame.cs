using Runetap.Model.Data;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>Keeps the saved-game record somewhere and gives it back.</summary>
public interface ISaveLoadSavedGame
{
    /// <summary>Writes the record. Failures are logged, never thrown: the game keeps running on its state in memory.</summary>
    void Save(SavedData savedData);

    /// <summary>
    /// Writes the record and tells whether it is now the save on disk. Resets use it so that a reset never
    /// half-happens; failures are logged as for <see cref="Save"/>.
    /// </summary>
    bool TrySave(SavedData savedData)
    {
        Save(savedData);
        return true;
    }

    /// <summary>Waits until every save handed to <see cref="Save"/> is written; stores that write at once return.</summary>
    void Flush()
    {
    }

    /// <summary>The saved record, or a new game when there is none that can be read.</summary>
    SavedData Load();

    /// <summary>The record of a new game.</summary>
    SavedData CreateStartSavedData();

    /// <summary>
    /// One line for the player when the store cannot do its job this run (for example, saving is switched off
    /// because the save file could not be opened), or null when all is well.
    /// </summary>
    string? PlayerNotice => null;

    /// <summary>Why the game is not being saved right now, <see cref="SaveProblem.None"/> when it is.</summary>
    SaveProblem Problem => SaveProblem.None;

    /// <summary>Raised, on the thread that saves, whenever <see cref="Problem"/> changes.</summary>
    event Action? ProblemChanged
    {
        add { }
        remove { }
    }
}
