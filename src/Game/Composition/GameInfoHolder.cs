using Runetap.Model.GameInfo;

namespace Runetap.Game.Composition;

/// <summary>
/// The process-wide single <see cref="GameInfo"/>: made on first request and kept until the application ends.
/// The host's services hold the one holder, so every scene sees the same state.
/// </summary>
public sealed class GameInfoHolder(Func<GameInfo> create)
{
    private GameInfo? _instance;

    public GameInfo Instance => _instance ??= create();
}
