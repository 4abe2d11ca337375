namespace ZuviLibrary.Audio;

/// <summary>A kind of sound effect. The kinds are numbers the scene chooses; the library names none.</summary>
public enum SoundType
{
}
