namespace Runetap.Model.Data.Enums;

/// <summary>The element of a skill. The numbers are stored in content files and never change.</summary>
public enum DamageType
{
    NULL = 0,
    Fire = 1,
    Ice = 2,
    Light = 3,
    DarkMagic = 4,
}
