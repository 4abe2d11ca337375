using Runetap.Engine.Nodes;
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;

namespace Runetap.Game.Rating;

/// <summary>The prompt's rate button: opens the store page and, once it has opened, says so.</summary>
public sealed class GameRatingUrl : Component
{
    private UrlOpener _opener = null!;

    public required Button Button { get; init; }
    public string Url { get; set; } = RatingContent.StorePage;

    /// <summary>The store page was opened.</summary>
    public event Action? Passed;

    public void Construct(UrlOpener opener) => _opener = opener;

    protected override void OnEnable() => Button.Clicked += Press;

    protected override void OnDisable() => Button.Clicked -= Press;

    // Without a browser the player could not rate, so nothing is paid and the prompt stays.
    private void Press()
    {
        if (_opener.Open(Url))
            Passed?.Invoke();
    }
}

/// <summary>The settings row that opens the store page; it pays nothing.</summary>
public sealed class GameRating : Component
{
    private UrlOpener _opener = null!;

    public required Button Button { get; init; }
    public string Url { get; set; } = RatingContent.StorePage;

    public void Construct(UrlOpener opener) => _opener = opener;

    protected override void OnEnable() => Button.Clicked += Press;

    protected override void OnDisable() => Button.Clicked -= Press;

    private void Press() => _opener.Open(Url);
}
