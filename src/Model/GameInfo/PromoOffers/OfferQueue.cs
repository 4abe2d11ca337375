namespace Runetap.Model.GameInfo;

/// <summary>A pop-up that may want to show itself at start-up.</summary>
public interface IOfferMaker
{
    /// <summary>Raised once the pop-up has been closed.</summary>
    event Action? Closed;
    bool TryMakeOffer();
    void Open();
}

/// <summary>Opens the start-up pop-ups one after the other, in the order they were added.</summary>
public sealed class OfferQueue
{
    private readonly Queue<IOfferMaker> _waiting = new();
    private IOfferMaker? _current;

    public IOfferMaker? Current => _current;

    public void Add(IOfferMaker maker)
    {
        if (_current is null)
            MakeCurrent(maker);
        else
            _waiting.Enqueue(maker);
    }

    private void MakeCurrent(IOfferMaker maker)
    {
        _current = maker;
        maker.Closed += OnClosed;
        maker.Open();
    }

    private void OnClosed()
    {
        if (_current is not null)
            _current.Closed -= OnClosed;
        _current = null;
        if (_waiting.Count > 0)
            MakeCurrent(_waiting.Dequeue());
    }
}
