using Runetap.Engine.Audio;

namespace ZuviLibrary.Audio;

/// <summary>One sound effect and the kind it is played for.</summary>
public sealed record DataAudioClipTypeSound(SoundType Type, SoundClip? Clip);
