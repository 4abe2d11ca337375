using Runetap.Engine.Audio;
using Runetap.Model.Common;

namespace Runetap.Game.Sound;

/// <summary>
/// The background track: six sections of eight bars at a slow walking pace (about 2¼ minutes), soft pads and a
/// round bass under a plucked melody. Each section's melody comes from its own seed, with a rhythm that repeats
/// every two bars so it sounds like a tune rather than noodling; the bridge swaps the melody for a quiet
/// arpeggio, and a light shaker joins the second half. Every note that rings past the end is wrapped to the start,
/// so the loop joins itself without a seam.
/// </summary>
public static class MusicTrack
{
    private const float Bpm = 84f;
    private const float Beat = 60f / Bpm;
    private const float Bar = Beat * 4f;
    private const float Eighth = Beat / 2f;
    private const int BarsPerSection = 8;

    private static readonly float[] PadVoice = [1f, 0.22f, 0.06f];
    private static readonly float[] BassVoice = [1f, 0.3f, 0.08f];

    private readonly record struct Chord(int Bass, int A, int B, int C);

    private static readonly Chord Am = new(45, 57, 60, 64);
    private static readonly Chord F = new(41, 57, 60, 65);
    private static readonly Chord C = new(48, 55, 60, 64);
    private static readonly Chord G = new(43, 55, 59, 62);
    private static readonly Chord E = new(40, 56, 59, 64);
    private static readonly Chord Dm = new(38, 57, 62, 65);
    private static readonly Chord Em = new(40, 55, 59, 64);
    private static readonly Chord Bb = new(46, 58, 62, 65);

    private static readonly Chord[] VerseChords = [Am, F, C, G, Am, F, C, E];
    private static readonly Chord[] ChorusChords = [F, G, Em, Am, Dm, G, C, E];
    private static readonly Chord[] BridgeChords = [Dm, Am, Bb, F, Dm, Am, E, E];

    private enum Part { Verse, Chorus, Bridge }

    private readonly record struct Section(Part Part, int Seed, bool Shaker, bool Sparse);

    private static readonly Section[] Sections =
    [
        new(Part.Verse, 101, false, false),
        new(Part.Chorus, 202, false, false),
        new(Part.Verse, 303, true, false),
        new(Part.Bridge, 404, false, true),
        new(Part.Chorus, 505, true, false),
        new(Part.Verse, 606, false, true),
    ];

    // A natural minor, with G sharp over the E chord; MIDI notes of the melody's range.
    private static readonly int[] Scale = [69, 71, 72, 74, 76, 77, 79, 81, 83, 84, 86, 88];

    private const float SoftenHz = 4200f;
    private const float Peak = 0.6f;

    // Samples made at a time: a window about twelve seconds long (1 MB of floats) keeps the work of notes that
    // ring into a window from before it small, as each is made again from its first sample.
    private const int WindowLength = 1 << 18;

    public static float Seconds => Sections.Length * BarsPerSection * Bar;

    /// <summary>Samples in the loop.</summary>
    public static int Length => Synth.Buffer(Seconds).Length;

    /// <summary>The whole loop as floats, as the 16-bit samples of <see cref="RenderPcm"/> are made from.</summary>
    public static float[] Render()
    {
        var mix = Synth.Buffer(Seconds);
        Score(mix);
        Synth.Soften(mix, SoftenHz, loop: true);
        // Under the effects rather than level with them.
        return Synth.Finish(mix, Peak, fadeEnds: false);
    }

    /// <summary>The whole loop as 16-bit samples: the same samples as <see cref="Render"/> turned to 16 bits.</summary>
    public static short[] RenderPcm()
    {
        var pcm = new short[Math.Max(1, Length)];
        Prepare().Read(0, pcm);
        return pcm;
    }

    /// <summary>
    /// The loop as a source the music player streams from, made a window at a time straight into 16 bits, so no
    /// float copy of the whole track exists: the score is played into each window (notes outside it only draw
    /// their random numbers) and softened with the filter's state carried from window to window. Preparing it
    /// makes the loop once to find its loudest sample (about as long as making the whole track).
    /// </summary>
    public static IMusicSource Prepare()
    {
        int length = Length;
        var window = new float[Math.Min(WindowLength, length)];
        float a = Synth.SoftenCoefficient(SoftenHz);

        // The softening runs round the loop twice; its state when the second lap starts is the state after the
        // first. It forgets where it started within a few hundred samples, so the last window alone gives it.
        float low = 0f;
        Fill(window, length - window.Length, length);
        foreach (float x in window) low += a * (x - low);

        float lapStart = low, max = 0f;
        for (int offset = 0; offset < length; offset += window.Length)
        {
            var count = Fill(window, offset, length);
            for (int i = 0; i < count; i++)
            {
                low += a * (window[i] - low);
                max = Math.Max(max, MathF.Abs(low));
            }
        }

        return new LoopSource(length, a, lapStart, max > 0f ? Peak / max : 0f);
    }

    /// <summary>Makes the loop in order, a window at a time; going round, the filter simply carries on.</summary>
    private sealed class LoopSource(int length, float a, float lapStart, float scale) : IMusicSource
    {
        private float[] _window = [];
        private float _low;
        private int _next = -1;

        public int Length => length;

        public int Read(int position, Span<short> into)
        {
            if (position != _next)
            {
                if (position != 0) throw new ArgumentOutOfRangeException(nameof(position), "The loop is read in order or from its start.");
                _low = lapStart;
            }

            int size = Math.Min(into.Length, WindowLength);
            if (_window.Length != size) _window = new float[size];
            for (int done = 0; done < into.Length;)
            {
                int count = Math.Min(Math.Min(into.Length - done, size), length - position);
                Fill(_window, position, length);
                for (int i = 0; i < count; i++)
                {
                    _low += a * (_window[i] - _low);
                    into[done + i] = (short)(Math.Clamp(_low * scale, -1f, 1f) * short.MaxValue);
                }

                done += count;
                position += count;
                if (position == length) position = 0;
            }

            _next = position;
            return position;
        }
    }

    // Plays the score into the window starting at offset; returns how many of its samples belong to the loop.
    private static int Fill(float[] window, int offset, int length)
    {
        Array.Clear(window);
        Score(new Mix(window, offset, length));
        return Math.Min(window.Length, length - offset);
    }

    private static void Score(Mix mix)
    {
        int bar = 0;
        var shaker = new SeededRandomSource(7);
        foreach (var section in Sections)
        {
            var chords = section.Part switch
            {
                Part.Chorus => ChorusChords,
                Part.Bridge => BridgeChords,
                _ => VerseChords,
            };
            var random = new SeededRandomSource(section.Seed);
            var rhythmA = Rhythm(random, section.Sparse);
            var rhythmB = Rhythm(random, section.Sparse);
            int degree = random.Range(2, 6);
            for (int i = 0; i < BarsPerSection; i++, bar++)
            {
                float start = bar * Bar;
                var chord = chords[i];
                Pads(mix, start, chord, section.Part == Part.Bridge ? 12 : 0);
                Bass(mix, start, chord, section.Part == Part.Bridge);
                if (section.Part == Part.Bridge) Arpeggio(mix, start, chord, random);
                else degree = Melody(mix, start, chord, i % 2 == 0 ? rhythmA : rhythmB, degree, random, last: i == BarsPerSection - 1);
                if (section.Shaker) Shaker(mix, start, shaker);
            }
        }
    }

    /// <summary>Which of a bar's eight eighths start a note: always the first, the rest by chance.</summary>
    private static bool[] Rhythm(IRandomSource random, bool sparse)
    {
        var slots = new bool[8];
        slots[0] = true;
        for (int i = 1; i < 8; i++)
        {
            float chance = i % 2 == 0 ? 0.6f : 0.3f;
            if (sparse) chance *= 0.5f;
            slots[i] = random.Range(0f, 1f) < chance;
        }

        return slots;
    }

    private static void Pads(Mix mix, float start, Chord chord, int up)
    {
        foreach (int note in (ReadOnlySpan<int>)[chord.A, chord.B, chord.C])
            Synth.Tone(mix, start, Bar - 0.1f, Synth.Frequency(note + up), up > 0 ? 0.07f : 0.1f, 0.7f, 0.9f, PadVoice, detune: 0.0035f, wrap: true);
    }

    private static void Bass(Mix mix, float start, Chord chord, bool light)
    {
        float f = Synth.Frequency(chord.Bass);
        Synth.Tone(mix, start, Beat * 1.5f, f, 0.32f, 0.02f, 0.3f, BassVoice, wrap: true, decay: 0.9f);
        if (!light) Synth.Tone(mix, start + Beat * 2f, Beat * 1.5f, f, 0.26f, 0.02f, 0.3f, BassVoice, wrap: true, decay: 0.9f);
    }

    /// <summary>Plays the bar's rhythm; strong eighths land on a tone of the chord, the others step along the scale.</summary>
    private static int Melody(Mix mix, float start, Chord chord, bool[] rhythm, int degree, IRandomSource random, bool last)
    {
        for (int slot = 0; slot < 8; slot++)
        {
            if (!rhythm[slot] || (last && slot > 0)) continue;
            if (slot % 4 == 0 || last) degree = NearestChordTone(degree, chord);
            else degree = Math.Clamp(degree + random.Range(-2, 3), 0, Scale.Length - 1);
            int length = 1;
            while (slot + length < 8 && !rhythm[slot + length] && length < 4) length++;
            if (last) length = 8;
            int note = Sharpened(Scale[degree], chord);
            Synth.Pluck(mix, start + slot * Eighth, length * Eighth + 0.4f, Synth.Frequency(note), 0.34f, random, wrap: true, brightness: 0.55f);
        }

        return degree;
    }

    /// <summary>The bridge: the chord's tones rising and falling in eighths, an octave up and quiet.</summary>
    private static void Arpeggio(Mix mix, float start, Chord chord, IRandomSource random)
    {
        ReadOnlySpan<int> pattern = [chord.A, chord.B, chord.C, chord.B + 12, chord.C, chord.B, chord.A + 12, chord.B];
        for (int slot = 0; slot < 8; slot++)
            Synth.Pluck(mix, start + slot * Eighth, Eighth * 2f, Synth.Frequency(pattern[slot] + 12), 0.16f, random, wrap: true, brightness: 0.4f);
    }

    private static void Shaker(Mix mix, float start, IRandomSource random)
    {
        for (int slot = 1; slot < 8; slot += 2)
            Synth.Noise(mix, start + slot * Eighth, 0.06f, 0.05f, 9000f, 5000f, 0.004f, 0.02f, random);
    }

    private static int NearestChordTone(int degree, Chord chord)
    {
        int best = degree;
        int bestDistance = int.MaxValue;
        for (int d = 0; d < Scale.Length; d++)
        {
            int pitch = Scale[d] % 12;
            if (pitch != chord.A % 12 && pitch != chord.B % 12 && pitch != chord.C % 12 && pitch != chord.Bass % 12) continue;
            int distance = Math.Abs(d - degree);
            if (distance < bestDistance)
            {
                best = d;
                bestDistance = distance;
            }
        }

        return best;
    }

    // Over the E chord the scale's G becomes G sharp, so the melody agrees with the harmony.
    private static int Sharpened(int note, Chord chord) => chord == E && note % 12 == 7 ? note + 1 : note;
}
