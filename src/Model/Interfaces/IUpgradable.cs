namespace Runetap.Model.Interfaces;

/// <summary>A level that purchases raise and resets lower.</summary>
public interface IUpgradable : IValue<int>
{
    /// <summary>The cap callers check before upgrading; int.MaxValue for levels without one.</summary>
    int MaxValue { get; }

    void Upgrade(int value);

    void Worsen(int value);
}
