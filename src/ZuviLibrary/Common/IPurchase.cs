namespace ZuviLibrary.Common;

/// <summary>A button that grants something: its reward view grants when <see cref="Purchased"/> fires.</summary>
public interface IPurchase
{
    event Action? Purchased;
}
