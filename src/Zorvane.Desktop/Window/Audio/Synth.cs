/*
 * Sounds are built as float samples, mixed or shaped in memory, then scaled once to 16-bit PCM. An
 * effect is a single oscillator with a little noise, its shape read from bits of the name's hash.
 * A tune is laid into one buffer bar by bar: chord, bass, lead, then drums, each helper adding to
 * what is already there. Random numbers come from generators seeded by the hash or a constant, so
 * the same name gives the same sound again. No state is kept between calls, and each call computes
 * its samples anew.
 */
namespace Zorvane.Desktop.Audio;

/// <summary>
/// Makes every sound from code: a short effect per clip name (a click for buttons, a distinct blip for any
/// other name, picked by a hash of it) and a looping tune per music cue.
/// </summary>
internal static class Synth
{
    /// <summary>
    /// Samples a second. Lengths and pitches are worked out from it, so playing the result at
    /// another rate changes both.
    /// </summary>
    public const int Rate = 22050;

    /// <summary>Mono samples of a one-shot effect.</summary>
    public static short[] Effect(string name)
    {
        if (name == "btn") return Click();
        uint h = Hash(name);
        var rng = new Random((int)h);
        // Different bits of the hash pick each trait: 0.07 to 0.23 s long, a start pitch of 260 to
        // 1040 Hz in semitone steps, and a glide ending between an octave below (0.5) and an
        // octave above (2).
        float seconds = 0.07f + (h % 17) / 100f;
        float f0 = 260f * MathF.Pow(2, (h >> 5) % 25 / 12f);
        float sweep = 0.5f + (h >> 10) % 13 / 8f;
        int wave = (int)((h >> 15) % 3);
        bool twoNotes = ((h >> 18) & 1) == 1;
        int n = (int)(seconds * Rate);
        var s = new float[n];
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / n;
            float f = f0 * MathF.Pow(sweep, t);
            if (twoNotes && t > 0.5f) f *= 1.5f;
            // Phase is summed in cycles, not computed from time, so the glide and the jump up a
            // fifth halfway bend the wave without breaking it.
            phase += f / Rate;
            float env = MathF.Min(1, i / (0.004f * Rate)) * MathF.Pow(1 - t, 2.2f);
            s[i] = Osc(wave, phase) * env * 0.5f + (float)(rng.NextDouble() * 2 - 1) * env * 0.03f;
        }
        return ToPcm(s, 0.55f);
    }

    private static short[] Click()
    {
        int n = (int)(0.045f * Rate);
        var s = new float[n];
        var rng = new Random(7);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            float f = 1900 - 9000 * t;
            phase += f / Rate;
            // The last 4 ms are also faded linearly, since the exponential alone has not quite
            // reached zero at the cut.
            float env = MathF.Exp(-t * 110) * Math.Min(1, (n - i) / (0.004f * Rate));
            s[i] = MathF.Sin((float)(phase * Math.Tau)) * env + (float)(rng.NextDouble() * 2 - 1) * MathF.Exp(-t * 600) * 0.4f;
        }
        return ToPcm(s, 0.5f);
    }

    private sealed record Mood(float Bpm, bool Minor, int Lead, int Root, bool Drums);

    /// <summary>Mono samples of one loop of a cue's tune ("home", "battle", "map", ...).</summary>
    public static short[] Tune(string cue)
    {
        uint h = Hash(cue);
        var mood = cue switch
        {
            "home" => new Mood(88, false, 1, 60, false),
            "battle" => new Mood(138, true, 2, 57, true),
            "boss" => new Mood(150, true, 2, 52, true),
            "map" => new Mood(104, false, 0, 62, false),
            "dungeon" or "tower" => new Mood(112, true, 1, 55, true),
            _ => new Mood(90 + h % 50, (h & 1) == 1, (int)(h >> 3) % 3, 55 + (int)(h >> 6) % 10, (h & 4) != 0),
        };
        // Melody, hats and snares draw from this one generator in turn, so an added or removed
        // draw alters all the random choices after it.
        var rng = new Random((int)h);
        int[] scale = mood.Minor ? new[] { 0, 2, 3, 5, 7, 8, 10 } : new[] { 0, 2, 4, 5, 7, 9, 11 };
        // Scale degrees of the chord roots, two bars each.
        int[] chords = mood.Minor ? new[] { 0, 5, 2, 6 } : new[] { 0, 4, 5, 3 };
        const int bars = 8, beatsPerBar = 4;
        float beat = 60f / mood.Bpm;
        int total = (int)(bars * beatsPerBar * beat * Rate);
        var mix = new float[total];

        // Turns a scale degree, which may be negative or above 6, into a MIDI note. Degree -2
        // wraps to index 5 an octave lower: in major 9 - 12, so 57 for a root of 60.
        int Note(int degree, int octave) => mood.Root + 12 * octave + scale[((degree % 7) + 7) % 7] + 12 * (int)Math.Floor(degree / 7.0);

        int prev = 2;
        for (int bar = 0; bar < bars; bar++)
        {
            int chord = chords[bar / 2 % chords.Length];
            float barStart = bar * beatsPerBar * beat;
            foreach (int d in new[] { chord, chord + 2, chord + 4 })
                AddNote(mix, barStart, beatsPerBar * beat * 0.98f, Freq(Note(d, -1)), 0, 0.05f, 0.3f, 0.4f);
            for (int b = 0; b < beatsPerBar; b++)
            {
                // Without drums the bass plays only beats 0 and 2, held longer to fill the gap.
                if (!mood.Drums && b % 2 == 1) continue;
                AddNote(mix, barStart + b * beat, beat * (mood.Drums ? 0.6f : 1.7f), Freq(Note(chord, -2)), 3, 0.16f, 0.01f, 0.1f);
            }
            float at = 0;
            while (at < beatsPerBar - 1e-3f)
            {
                // Half the notes last half a beat, a quarter one beat and a quarter one and a
                // half; the next line trims a note that would cross the bar.
                float len = rng.Next(4) == 0 ? 1f : rng.Next(3) == 0 ? 1.5f : 0.5f;
                len = Math.Min(len, beatsPerBar - at);
                bool strong = Math.Abs(at % 1) < 1e-3f;
                // On a whole beat the lead takes a chord tone, elsewhere it moves up to two
                // degrees from the last note. Octave shifts then keep leaps to four degrees: from
                // -2, a target of 9 drops to 2.
                int target = strong ? chord + 2 * rng.Next(3) : prev + rng.Next(-2, 3);
                while (target - prev > 4) target -= 7;
                while (prev - target > 4) target += 7;
                target = Math.Clamp(target, -2, 11);
                if (rng.Next(9) != 0)
                    AddNote(mix, barStart + at * beat, len * beat * 0.9f, Freq(Note(target, 0)), mood.Lead, 0.12f, 0.01f, 0.15f);
                // Updated even when the note was left out as a rest, so the line carries on from
                // the silent note.
                prev = target;
                at += len;
            }
            if (!mood.Drums) continue;
            // Steps in eighths: kick on beats 0 and 2, snare on 1 and 3, hat on each eighth and
            // louder on the beat.
            for (int e = 0; e < beatsPerBar * 2; e++)
            {
                float t0 = barStart + e * beat / 2;
                if (e % 4 == 0) AddKick(mix, t0);
                AddHat(mix, t0, e % 2 == 0 ? 0.05f : 0.03f, rng);
                if (e % 4 == 2) AddSnare(mix, t0, rng);
            }
        }
        // The loop's end fades into its start without a click.
        int edge = Rate / 100;
        for (int i = 0; i < edge && i < total; i++)
        {
            float k = (float)i / edge;
            mix[i] *= k;
            mix[total - 1 - i] *= k;
        }
        return ToPcm(mix, 0.6f);
    }

    private static void AddNote(float[] mix, float start, float length, float freq, int wave, float volume, float attack, float release)
    {
        // A note running past the buffer is cut there, not wrapped round to the loop's start.
        int i0 = (int)(start * Rate), n = (int)(length * Rate);
        double phase = 0;
        for (int i = 0; i < n && i0 + i < mix.Length; i++)
        {
            float t = (float)i / Rate;
            float env = Math.Min(1, t / Math.Max(attack, 1e-3f)) * Math.Min(1, (length - t) / Math.Max(release, 1e-3f));
            env *= 0.75f + 0.25f * MathF.Exp(-t * 4);
            phase += freq / Rate;
            mix[i0 + i] += Osc(wave, phase) * env * volume;
        }
    }

    private static void AddKick(float[] mix, float start)
    {
        int i0 = (int)(start * Rate), n = (int)(0.18f * Rate);
        double phase = 0;
        for (int i = 0; i < n && i0 + i < mix.Length; i++)
        {
            float t = (float)i / Rate;
            // The pitch drops from 160 Hz towards 50 Hz, which gives the thump.
            phase += (50 + 110 * MathF.Exp(-t * 30)) / Rate;
            mix[i0 + i] += MathF.Sin((float)(phase * Math.Tau)) * MathF.Exp(-t * 18) * 0.35f;
        }
    }

    private static void AddSnare(float[] mix, float start, Random rng)
    {
        int i0 = (int)(start * Rate), n = (int)(0.14f * Rate);
        for (int i = 0; i < n && i0 + i < mix.Length; i++)
        {
            float t = (float)i / Rate;
            mix[i0 + i] += (float)(rng.NextDouble() * 2 - 1) * MathF.Exp(-t * 28) * 0.14f;
        }
    }

    private static void AddHat(float[] mix, float start, float volume, Random rng)
    {
        int i0 = (int)(start * Rate), n = (int)(0.03f * Rate);
        float last = 0;
        for (int i = 0; i < n && i0 + i < mix.Length; i++)
        {
            float t = (float)i / Rate;
            float noise = (float)(rng.NextDouble() * 2 - 1);
            // A crude high-pass leaves the hiss.
            float hp = noise - last;
            last = noise;
            mix[i0 + i] += hp * MathF.Exp(-t * 120) * volume;
        }
    }

    /// <summary>0 sine, 1 triangle, 2 soft square, 3 sine with its octave.</summary>
    private static float Osc(int wave, double phase)
    {
        // Whole cycles are removed while still in double, so a long note loses no precision in the
        // float.
        float p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            1 => 4 * MathF.Abs(p - 0.5f) - 1,
            2 => Math.Clamp(MathF.Sin(p * MathF.Tau) * 3, -1, 1) * 0.6f,
            3 => MathF.Sin(p * MathF.Tau) * 0.8f + MathF.Sin(p * 2 * MathF.Tau) * 0.2f,
            _ => MathF.Sin(p * MathF.Tau),
        };
    }

    private static float Freq(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    private static short[] ToPcm(float[] s, float peak)
    {
        // The loudest sample lands at the given peak, so volumes set earlier matter only relative
        // to each other. The tiny floor avoids dividing by zero on silence.
        float max = 1e-6f;
        foreach (var v in s) max = Math.Max(max, Math.Abs(v));
        float k = peak / max * short.MaxValue;
        var pcm = new short[s.Length];
        for (int i = 0; i < s.Length; i++) pcm[i] = (short)Math.Clamp(s[i] * k, short.MinValue, short.MaxValue);
        return pcm;
    }

    private static uint Hash(string s) => Rendering.Paint.Hash(s);
}
