/*
 * Renders single notes and drum hits for the music. Length tells how many samples a note needs,
 * and Render adds that note into a buffer from sample 0, choosing layers by timbre. Pitched layers
 * go through Voice.Note, hiss through Voice.Noise, and kicks, toms and timpani through Drum. Both
 * entry points read EnvelopeOf, so most timbres take their length and their loudness curve from
 * one table. No state is kept between notes, and since layers are added, the buffer should be
 * silent beforehand.
 */
using System.Runtime.CompilerServices;

namespace Harven.Game.Art;

/// <summary>The instruments the three tracks are played on.</summary>
internal enum Timbre
{
    /// <summary>
    /// The numeric value feeds the noise seed in Render, so reordering members changes how the
    /// noise timbres come out. A new member without its own cases falls through to the SoftPad
    /// sound in both EnvelopeOf and Render.
    /// </summary>
    SawLead, Brass, Arp, Bass, PowerPad, Kick, Snare, Hat, Crash, Tom, Riser,
    Bell, Flute, Keys, RoundBass, SoftPad, SoftKick, Rim, Shaker, MusicBox, Timpani,
}

/// <summary>How each instrument sounds: one note of it written into a mono buffer from its start.</summary>
internal static class Timbres
{
    /// <summary>The longest a note can ring after its gate, in seconds; the renderer sizes its buffers by it.</summary>
    public const float LongestTail = 2.2f;

    /// <summary>Samples one note of the timbre lasts when held for the gate.</summary>
    public static int Length(Timbre timbre, float gate, int rate)
    {
        // Drum hits ignore the gate. Their four lengths repeat the last argument of the matching
        // Drum calls in Render and have to change together with them, or the hit is cut short or
        // followed by silence.
        var seconds = timbre switch
        {
            Timbre.Kick => 0.28f,
            Timbre.SoftKick => 0.22f,
            Timbre.Tom => 0.35f,
            Timbre.Timpani => 1.6f,
            _ => EnvelopeOf(timbre).Length(gate),
        };
        // The extra 0.01 s is a margin against rounding: at 22050 Hz a kick gets 6394 samples
        // while Drum writes about 6174.
        return (int)((seconds + 0.01f) * rate);
    }

    /// <summary>
    /// SoftPad has no entry and takes the default. Drum shapes its own level, so for Timpani the
    /// entry governs just the added sine overtone.
    /// </summary>
    private static Envelope EnvelopeOf(Timbre timbre) => timbre switch
    {
        Timbre.SawLead => new Envelope(0.005f, 0.16f, 0.6f, 0.1f),
        Timbre.Brass => new Envelope(0.04f, 0.3f, 0.75f, 0.18f),
        Timbre.Arp => Envelope.Pluck(0.12f),
        Timbre.Bass => new Envelope(0.004f, 0.18f, 0.55f, 0.05f),
        Timbre.PowerPad => new Envelope(0.3f, 0.6f, 0.8f, 0.6f),
        Timbre.Kick or Timbre.SoftKick => new Envelope(0.001f, 0.3f, 0f, 0f),
        Timbre.Snare => new Envelope(0.001f, 0.16f, 0f, 0.08f),
        Timbre.Rim => new Envelope(0.001f, 0.05f, 0f, 0.03f),
        Timbre.Hat => new Envelope(0.001f, 0.035f, 0f, 0.02f),
        Timbre.Shaker => new Envelope(0.012f, 0.06f, 0f, 0.03f),
        Timbre.Crash => new Envelope(0.002f, 1.4f, 0f, 0.6f),
        Timbre.Tom => new Envelope(0.002f, 0.3f, 0f, 0.1f),
        Timbre.Timpani => new Envelope(0.003f, 1.2f, 0f, 0.5f),
        Timbre.Riser => new Envelope(0.9f, 0f, 1f, 0.05f),
        Timbre.Bell => Envelope.Pluck(0.9f),
        Timbre.MusicBox => Envelope.Pluck(1.1f),
        Timbre.Flute => new Envelope(0.07f, 0.3f, 0.8f, 0.2f),
        Timbre.Keys => Envelope.Pluck(0.35f),
        Timbre.RoundBass => new Envelope(0.01f, 0.3f, 0.6f, 0.08f),
        _ => new Envelope(0.5f, 0.8f, 0.75f, 1.2f),
    };

    /// <summary>
    /// Writes from the start of the buffer wherever the hit lies in the score; placing the result
    /// is up to the caller. Samples that would fall past the end are dropped, so size the buffer
    /// with Length.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(float[] buf, int rate, in Hit hit)
    {
        var env = EnvelopeOf(hit.Timbre);
        // Copied to locals because the lambdas below use gate and f, and C# does not let a lambda
        // capture an in parameter.
        float gate = hit.Gate, f = hit.Freq, a = hit.Amp;
        // Mixes position and timbre so that repeated hits do not share one noise pattern, yet a
        // given hit sounds the same on every render. It relies on uint arithmetic wrapping. A Hat
        // at position 0 gets 7 × 40503 + 1 = 283522.
        var seed = (uint)hit.At * 2654435761u + (uint)hit.Timbre * 40503u + 1u;
        switch (hit.Timbre)
        {
            case Timbre.SawLead:
                Voice.Note(buf, rate, 0, gate, f, Shape.Saw, a * 0.6f, env, false, 0.005f);
                // The slight detune makes the layers beat: at 440 Hz this one runs at 442.64 Hz,
                // drifting against the saw 2.64 times a second.
                Voice.Note(buf, rate, 0, gate, f * 1.006f, Shape.Square, a * 0.4f, env, false);
                Voice.Note(buf, rate, 0, gate, f * 2f, Shape.Triangle, a * 0.2f, env, false, 0.005f);
                break;
            case Timbre.Brass:
                Voice.Note(buf, rate, 0, gate, f, Shape.Saw, a * 0.5f, env, false, 0.003f);
                Voice.Note(buf, rate, 0, gate, f * 0.997f, Shape.Saw, a * 0.5f, env, false);
                Voice.Note(buf, rate, 0, gate, f * 0.5f, Shape.Triangle, a * 0.3f, env, false);
                break;
            case Timbre.Arp:
                Voice.Note(buf, rate, 0, gate, f, Shape.ThinPulse, a, env, false);
                break;
            case Timbre.Bass:
                Voice.Note(buf, rate, 0, gate, f, Shape.Triangle, a, env, false);
                Voice.Note(buf, rate, 0, gate, f, Shape.Saw, a * 0.22f, env, false);
                break;
            case Timbre.PowerPad:
                Voice.Note(buf, rate, 0, gate, f, Shape.Saw, a * 0.35f, env, false, 0.002f);
                Voice.Note(buf, rate, 0, gate, f * 1.004f, Shape.Triangle, a, env, false);
                // With the layer above, this lies evenly around the note: 220 Hz gives 220.88 and
                // 219.12 Hz, so the pad shimmers without sounding sharp or flat.
                Voice.Note(buf, rate, 0, gate, f * 0.996f, Shape.Triangle, a, env, false);
                break;
            case Timbre.Kick:
                // The hit's frequency is not used, so scores can pass 0. The pitch starts at 45 +
                // 110 = 155 Hz and sinks towards 45.
                Drum(buf, rate, a, 45f, 110f, 28f, 11f, 0.28f);
                break;
            case Timbre.SoftKick:
                Drum(buf, rate, a, 50f, 70f, 22f, 14f, 0.22f);
                break;
            case Timbre.Tom:
                // Tuned by the note: it starts at 1.8 times the frequency and settles towards it.
                Drum(buf, rate, a, f, f * 0.8f, 12f, 9f, 0.35f);
                break;
            case Timbre.Timpani:
                Drum(buf, rate, a, f, f * 0.15f, 30f, 2.6f, 1.6f);
                Voice.Note(buf, rate, 0, 0.02f, f * 1.5f, Shape.Sine, a * 0.25f, env, false);
                break;
            case Timbre.Snare:
                Voice.Noise(buf, rate, 0, 0.01f, _ => 3200, Pass.Band, a * 1.6f, env, seed, 0.2f);
                // A short 190 Hz body under the noise, with its own quicker envelope so that the
                // rattle outlasts it.
                Voice.Note(buf, rate, 0, 0.01f, 190, Shape.Triangle, a * 0.5f, new Envelope(0.001f, 0.06f, 0f, 0.04f), false);
                break;
            case Timbre.Rim:
                Voice.Noise(buf, rate, 0, 0.005f, _ => 1800, Pass.Band, a * 1.2f, env, seed, 0.6f);
                Voice.Note(buf, rate, 0, 0.005f, 820, Shape.Triangle, a * 0.4f, env, false);
                break;
            case Timbre.Hat:
                Voice.Noise(buf, rate, 0, 0.005f, _ => 9000, Pass.High, a, env, seed, 0.1f);
                break;
            case Timbre.Shaker:
                Voice.Noise(buf, rate, 0, 0.02f, _ => 7000, Pass.Band, a, env, seed, 0.2f);
                break;
            case Timbre.Crash:
                Voice.Noise(buf, rate, 0, 0.05f, _ => 6500, Pass.High, a, env, seed, 0.1f);
                break;
            case Timbre.Riser:
                // The cutoff climbs from 400 to 7400 Hz over the gate and then holds; halfway
                // through it is 3900 Hz. The floor of 0.01 avoids dividing by a zero gate.
                Voice.Noise(buf, rate, 0, gate, t => 400f + 7000f * MathF.Min(1f, t / MathF.Max(gate, 0.01f)), Pass.Band, a,
                    new Envelope(gate * 0.9f, 0f, 1f, 0.05f), seed, 0.5f);
                break;
            case Timbre.Bell:
                Voice.Note(buf, rate, 0, gate, f, Shape.Sine, a, env, false);
                // Higher partials get shorter plucks, so the bell starts bright and mellows to its
                // base note.
                Voice.Note(buf, rate, 0, gate, f * 2f, Shape.Sine, a * 0.35f, Envelope.Pluck(0.4f), false);
                Voice.Note(buf, rate, 0, gate, f * 3.01f, Shape.Sine, a * 0.12f, Envelope.Pluck(0.2f), false);
                break;
            case Timbre.MusicBox:
                Voice.Note(buf, rate, 0, gate, f, Shape.Sine, a, env, false);
                Voice.Note(buf, rate, 0, gate, f * 4.2f, Shape.Sine, a * 0.1f, Envelope.Pluck(0.15f), false);
                break;
            case Timbre.Flute:
                Voice.Note(buf, rate, 0, gate, f, Shape.Triangle, a, env, false, 0.006f);
                Voice.Note(buf, rate, 0, gate, f * 2f, Shape.Sine, a * 0.15f, env, false, 0.006f);
                // A faint band of noise around the octave adds breath; it follows the pitch
                // because its cutoff is 2f.
                Voice.Noise(buf, rate, 0, gate, _ => f * 2f, Pass.Band, a * 0.05f, env, seed, 0.8f);
                break;
            case Timbre.Keys:
                Voice.Note(buf, rate, 0, gate, f, Shape.Triangle, a, env, false);
                Voice.Note(buf, rate, 0, gate, f * 2f, Shape.Sine, a * 0.4f, Envelope.Pluck(0.12f), false);
                break;
            case Timbre.RoundBass:
                Voice.Note(buf, rate, 0, gate, f, Shape.Sine, a, env, false);
                Voice.Note(buf, rate, 0, gate, f * 2f, Shape.Triangle, a * 0.25f, env, false);
                break;
            // SoftPad lands here, as does any timbre without a case.
            default:
                Voice.Note(buf, rate, 0, gate, f, Shape.Sine, a, env, false, 0.003f);
                Voice.Note(buf, rate, 0, gate, f * 1.005f, Shape.Triangle, a * 0.5f, env, false);
                Voice.Note(buf, rate, 0, gate, f * 0.995f, Shape.Triangle, a * 0.5f, env, false);
                break;
        }
    }

    // Pitch and level fall exponentially; stepping them by a constant factor avoids an exp per sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Drum(float[] buf, int rate, float amp, float floor, float sweepFrom, float sweepRate, float fall, float seconds)
    {
        var phase = 0f;
        // Capped by the buffer, so a short one truncates the hit instead of running out of range.
        var count = Math.Min(buf.Length, (int)(seconds * rate));
        var sweep = sweepFrom;
        var level = amp;
        // The factor for one sample; over 1 / sweepRate seconds it compounds to about 37%. For
        // Kick that is 36 ms, when the sweep has dropped from 110 to about 40 Hz.
        var sweepFall = MathF.Exp(-sweepRate / rate);
        var levelFall = MathF.Exp(-fall / rate);
        // Half a millisecond of fade-in, 11 samples at 22050 Hz, so the hit does not open with a
        // click. The integer division needs a rate of at least 2000 to give a nonzero divisor.
        var attack = rate / 2000;
        for (var i = 0; i < count; i++)
        {
            phase += (floor + sweep) / rate;
            // One subtraction is enough while the pitch stays below the sample rate, since the
            // phase then advances by less than a cycle per sample.
            if (phase >= 1f) phase -= 1f;
            buf[i] += MathF.Sin(phase * MathF.Tau) * level * Math.Min(1f, i / (float)attack);
            sweep *= sweepFall;
            level *= levelFall;
        }
    }
}
