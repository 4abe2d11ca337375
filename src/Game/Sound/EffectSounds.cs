using Runetap.Model.Common;

namespace Runetap.Game.Sound;

/// <summary>
/// The game's one-shot effects, each made from a few tones and a little noise. Short and soft for what is heard
/// often (a tap, a coin, a window), longer and fuller for the rare moments (a boss, a level, a spell). A fixed
/// seed per effect makes each sound the same every run.
/// </summary>
public static class EffectSounds
{
    private static readonly float[] Pure = [1f];
    private static readonly float[] Warm = [1f, 0.35f, 0.12f];
    private static readonly float[] Bell = [1f, 0f, 0.4f, 0f, 0.18f];
    private static readonly float[] Brass = [1f, 0.6f, 0.45f, 0.3f, 0.2f, 0.12f];

    /// <summary>A soft thump on the enemy.</summary>
    public static float[] Tap()
    {
        var s = Synth.Buffer(0.11f);
        Synth.Tone(s, 0f, 0.02f, 210f, 0.8f, 0.002f, 0.08f, Warm, endFrequency: 95f, decay: 0.04f);
        Synth.Noise(s, 0f, 0.03f, 0.35f, 3000f, 600f, 0.001f, 0.01f, new SeededRandomSource(11));
        return Synth.Finish(s, 0.55f);
    }

    /// <summary>A critical hit: a sharper crack with a ringing edge.</summary>
    public static float[] Critical()
    {
        var s = Synth.Buffer(0.32f);
        var random = new SeededRandomSource(12);
        Synth.Noise(s, 0f, 0.08f, 0.7f, 6000f, 900f, 0.001f, 0.025f, random);
        Synth.Tone(s, 0f, 0.03f, 520f, 0.6f, 0.002f, 0.12f, Warm, endFrequency: 160f, decay: 0.06f);
        Synth.Tone(s, 0.005f, 0.05f, 1180f, 0.22f, 0.002f, 0.2f, Pure, decay: 0.08f);
        Synth.Tone(s, 0.005f, 0.05f, 1180f * 2.76f, 0.12f, 0.002f, 0.15f, Pure, decay: 0.05f);
        return Synth.Finish(s, 0.7f);
    }

    /// <summary>A coin: two bright quick notes.</summary>
    public static float[] Coin()
    {
        var s = Synth.Buffer(0.3f);
        Synth.Tone(s, 0f, 0.05f, Synth.Frequency(83), 0.5f, 0.002f, 0.04f, Bell, decay: 0.05f);
        Synth.Tone(s, 0.06f, 0.08f, Synth.Frequency(88), 0.6f, 0.002f, 0.14f, Bell, decay: 0.08f);
        return Synth.Finish(s, 0.5f);
    }

    /// <summary>A skill levelled: a rising major arpeggio on a plucked string.</summary>
    public static float[] LevelUp()
    {
        var s = Synth.Buffer(0.75f);
        var random = new SeededRandomSource(14);
        int[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
        {
            Synth.Pluck(s, i * 0.07f, 0.75f - i * 0.07f, Synth.Frequency(notes[i]), 0.5f, random, brightness: 0.7f);
            Synth.Tone(s, i * 0.07f, 0.05f, Synth.Frequency(notes[i] + 12), 0.12f, 0.004f, 0.3f, Pure, decay: 0.15f);
        }

        return Synth.Finish(s, 0.6f);
    }

    /// <summary>A boss arrives: a low horn swelling over a rumble.</summary>
    public static float[] BossArrival()
    {
        var s = Synth.Buffer(1.6f);
        var random = new SeededRandomSource(15);
        Synth.Noise(s, 0f, 1.5f, 0.6f, 180f, 60f, 0.3f, 0.9f, random);
        Synth.Tone(s, 0.05f, 0.9f, Synth.Frequency(33), 0.5f, 0.35f, 0.5f, Brass, detune: 0.004f);
        Synth.Tone(s, 0.05f, 0.9f, Synth.Frequency(40), 0.35f, 0.35f, 0.5f, Brass, detune: -0.003f);
        Synth.Tone(s, 0.5f, 0.5f, Synth.Frequency(45), 0.3f, 0.2f, 0.5f, Brass, detune: 0.003f);
        Synth.Soften(s, 1800f, loop: false);
        return Synth.Finish(s, 0.75f);
    }

    /// <summary>A boss beaten: a bright fanfare of bells over a held chord.</summary>
    public static float[] BossDefeat()
    {
        var s = Synth.Buffer(1.6f);
        var random = new SeededRandomSource(16);
        int[] notes = [67, 72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
            Synth.Tone(s, i * 0.08f, 0.1f, Synth.Frequency(notes[i]), 0.35f, 0.004f, 0.9f, Bell, decay: 0.35f);
        Synth.Tone(s, 0.4f, 0.6f, Synth.Frequency(60), 0.3f, 0.05f, 0.6f, Warm, detune: 0.003f);
        Synth.Tone(s, 0.4f, 0.6f, Synth.Frequency(64), 0.22f, 0.05f, 0.6f, Warm, detune: -0.003f);
        Synth.Tone(s, 0.4f, 0.6f, Synth.Frequency(67), 0.22f, 0.05f, 0.6f, Warm, detune: 0.002f);
        Synth.Noise(s, 0.35f, 1.0f, 0.12f, 7000f, 2500f, 0.05f, 0.5f, random);
        return Synth.Finish(s, 0.72f);
    }

    /// <summary>A spell cast: a rising shimmer.</summary>
    public static float[] SpellCast()
    {
        var s = Synth.Buffer(0.8f);
        var random = new SeededRandomSource(17);
        Synth.Tone(s, 0f, 0.45f, 330f, 0.45f, 0.05f, 0.3f, Warm, endFrequency: 1320f, detune: 0.006f);
        Synth.Tone(s, 0.1f, 0.35f, 660f, 0.2f, 0.05f, 0.3f, Pure, endFrequency: 1980f, detune: -0.008f);
        Synth.Noise(s, 0f, 0.7f, 0.15f, 2000f, 8000f, 0.2f, 0.4f, random);
        return Synth.Finish(s, 0.6f);
    }

    /// <summary>An achievement earned: three rising bell notes, short enough to sit over the field's sounds.</summary>
    public static float[] Achievement()
    {
        var s = Synth.Buffer(0.7f);
        int[] notes = [76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
            Synth.Tone(s, i * 0.09f, 0.08f, Synth.Frequency(notes[i]), 0.4f - i * 0.05f, 0.004f, 0.4f, Bell, decay: 0.22f);
        Synth.Tone(s, 0.18f, 0.3f, Synth.Frequency(88), 0.12f, 0.01f, 0.3f, Pure, decay: 0.2f);
        return Synth.Finish(s, 0.55f);
    }

    /// <summary>A window opens: a soft rising blip.</summary>
    public static float[] WindowOpen()
    {
        var s = Synth.Buffer(0.16f);
        Synth.Tone(s, 0f, 0.06f, 520f, 0.5f, 0.006f, 0.07f, Warm, endFrequency: 820f);
        return Synth.Finish(s, 0.4f);
    }

    /// <summary>A window closes: the same blip falling.</summary>
    public static float[] WindowClose()
    {
        var s = Synth.Buffer(0.16f);
        Synth.Tone(s, 0f, 0.06f, 760f, 0.5f, 0.006f, 0.07f, Warm, endFrequency: 470f);
        return Synth.Finish(s, 0.35f);
    }
}
