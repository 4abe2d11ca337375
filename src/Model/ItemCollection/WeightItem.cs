namespace Runetap.Model.ItemCollection;

/// <summary>An entry of a weighted bag: its own weight and its upper bound in the running total.</summary>
public sealed class WeightItem<T>
{
    public WeightItem(int startWeight, int weight, T item)
    {
        StartWeight = startWeight;
        Weight = weight;
        Item = item;
    }

    public int StartWeight { get; }

    public int Weight { get; private set; }

    public T Item { get; }

    public void SetWeight(int weight) => Weight = weight;
}
