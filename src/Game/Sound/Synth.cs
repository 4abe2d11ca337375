using Runetap.Model.Common;

namespace Runetap.Game.Sound;

/// <summary>
/// The small toolbox every sound is made with: notes into a buffer (wrapping round its end, so a looping track
/// joins itself), envelopes, a plucked string, filtered noise, and the final level. Mono floats in [-1, 1].
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;
    private const float Tau = MathF.PI * 2f;

    public static float[] Buffer(float seconds) => new float[(int)(seconds * SampleRate)];

    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    public static int At(float seconds) => (int)(seconds * SampleRate);

    /// <summary>
    /// Adds a tone of a few harmonics (amplitudes <paramref name="harmonics"/>) with an attack–decay–release shape;
    /// the pitch may glide to <paramref name="endFrequency"/>. Samples past the end wrap round when <paramref name="wrap"/>.
    /// </summary>
    public static void Tone(Mix into, float start, float seconds, float frequency, float gain, float attack, float release,
        ReadOnlySpan<float> harmonics, float endFrequency = 0f, float detune = 0f, bool wrap = false, float decay = 0f)
    {
        int first = At(start);
        int count = At(seconds + release);
        int hold = At(seconds);
        float attackSamples = Math.Max(1f, attack * SampleRate);
        float releaseSamples = Math.Max(1f, release * SampleRate);
        float glideTo = endFrequency > 0f ? endFrequency : frequency;
        double phase = 0, phase2 = 0;
        int reach = into.Reach(first, count, wrap);
        for (int i = 0; i < reach; i++)
        {
            int index = first + i;
            if (index >= into.Total)
            {
                if (!wrap) break;
                index %= into.Total;
            }

            float t = (float)i / Math.Max(1, count);
            float f = frequency + (glideTo - frequency) * t;
            phase += f / SampleRate;
            phase2 += f * (1f + detune) / SampleRate;
            if (!into.Holds(index)) continue;
            float env = i < attackSamples ? i / attackSamples : 1f;
            if (decay > 0f) env *= MathF.Exp(-(i / (float)SampleRate) / decay);
            if (i >= hold) env *= 1f - (i - hold) / releaseSamples;
            float v = Harmonics(harmonics, Tau * (float)(phase % 1.0));
            if (detune != 0f) v += Harmonics(harmonics, Tau * (float)(phase2 % 1.0));
            into.Add(index, v * env * gain);
        }
    }

    // The harmonics of one phase from a single sine and cosine: sin((h+1)x) = 2 cos x sin(hx) − sin((h−1)x).
    private static float Harmonics(ReadOnlySpan<float> amplitudes, float x)
    {
        var (sin, cos) = MathF.SinCos(x);
        float twoCos = 2f * cos;
        float previous = 0f, current = sin, v = 0f;
        for (int h = 0; h < amplitudes.Length; h++)
        {
            v += amplitudes[h] * current;
            float next = twoCos * current - previous;
            previous = current;
            current = next;
        }

        return v;
    }

    /// <summary>A plucked string (a burst of noise round a short delay line, softened at each pass).</summary>
    public static void Pluck(Mix into, float start, float seconds, float frequency, float gain, IRandomSource random, bool wrap = false, float brightness = 0.5f)
    {
        int period = Math.Max(2, (int)MathF.Round(SampleRate / frequency));
        // The delay line on the stack: the music makes hundreds of plucks for every chunk it streams.
        Span<float> line = period <= 2048 ? stackalloc float[period] : new float[period];
        for (int i = 0; i < period; i++) line[i] = random.Range(-1f, 1f);
        // Soften the burst once so the attack is round rather than scratchy.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 1; i < period; i++) line[i] = 0.5f * (line[i] + line[i - 1]);
        int first = At(start);
        int count = At(seconds);
        int fade = Math.Min(count, At(0.05f));
        // A few milliseconds of attack: the string still sounds plucked, and no onset (the loop's first) clicks.
        int attack = Math.Min(count, At(0.004f));
        float keep = 0.5f + 0.49f * brightness;
        int p = 0;
        int reach = into.Reach(first, count, wrap);
        for (int i = 0; i < reach; i++)
        {
            int index = first + i;
            if (index >= into.Total)
            {
                if (!wrap) break;
                index %= into.Total;
            }

            int next = (p + 1) % period;
            float v = line[p];
            line[p] = (v * keep + line[next] * (1f - keep)) * 0.996f;
            p = next;
            if (!into.Holds(index)) continue;
            float env = i > count - fade ? (count - i) / (float)fade : 1f;
            if (i < attack) env *= i / (float)attack;
            into.Add(index, v * gain * env);
        }
    }

    /// <summary>Noise through a one-pole low-pass whose corner moves from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static void Noise(Mix into, float start, float seconds, float gain, float fromHz, float toHz, float attack, float decay, IRandomSource random)
    {
        int first = At(start);
        int count = At(seconds);
        float low = 0f;
        int reach = into.Reach(first, count, wrap: false);
        int i = 0;
        for (; i < reach && first + i < into.Total; i++)
        {
            float t = i / (float)count;
            float hz = fromHz + (toHz - fromHz) * t;
            float a = 1f - MathF.Exp(-Tau * hz / SampleRate);
            low += a * (random.Range(-1f, 1f) - low);
            if (!into.Holds(first + i)) continue;
            float time = i / (float)SampleRate;
            float env = (time < attack ? time / attack : 1f) * MathF.Exp(-time / decay) * (1f - t);
            into.Add(first + i, low * env * gain);
        }

        // The draws the rest of the sound would have made, so whatever draws next from the source is the same.
        for (; i < count && first + i < into.Total; i++) random.Range(-1f, 1f);
    }

    /// <summary>Brings the loudest sample to <paramref name="peak"/> and fades the very ends so a one-shot never clicks.</summary>
    public static float[] Finish(float[] samples, float peak, bool fadeEnds = true)
    {
        float max = 0f;
        for (int i = 0; i < samples.Length; i++) max = Math.Max(max, MathF.Abs(samples[i]));
        float scale = max > 0f ? peak / max : 0f;
        int fade = fadeEnds ? Math.Min(samples.Length / 4, At(0.004f)) : 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float env = 1f;
            if (i < fade) env = i / (float)fade;
            else if (i >= samples.Length - fade) env = (samples.Length - 1 - i) / (float)fade;
            samples[i] *= scale * env;
        }

        return samples;
    }

    /// <summary>A gentle low-pass over a whole buffer, run round it twice so a loop stays continuous at its join.</summary>
    public static void Soften(float[] samples, float cornerHz, bool loop)
    {
        float a = SoftenCoefficient(cornerHz);
        float low = 0f;
        if (loop)
            for (int i = 0; i < samples.Length; i++) low += a * (samples[i] - low);
        for (int i = 0; i < samples.Length; i++)
        {
            low += a * (samples[i] - low);
            samples[i] = low;
        }
    }

    /// <summary>The step of <see cref="Soften"/>'s one-pole filter: low += a × (sample − low).</summary>
    public static float SoftenCoefficient(float cornerHz) => 1f - MathF.Exp(-Tau * cornerHz / SampleRate);
}
