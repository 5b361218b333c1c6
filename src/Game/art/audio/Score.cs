namespace Harven.Game.Art;

/// <summary>A named stretch of a piece: where it starts and how many bars it runs.</summary>
internal readonly record struct Section(string Name, int FirstBar, int Bars);

/// <summary>One note or drum hit: when, which instrument, how long it is held, pitch, level and place across the field (-1 left, 1 right).</summary>
internal readonly record struct Hit(int At, Timbre Timbre, float Gate, float Freq, float Amp, float Pan);

/// <summary>
/// A piece written as sections of bars, sixteen steps to a bar, at one tempo. Parts add hits;
/// the renderer turns them into stereo samples. A looping piece wraps whatever rings past its end
/// round to its loop start, so the loop joins without a seam.
/// </summary>
internal sealed class Score(string name, int bpm, int rate)
{
    public const int StepsPerBar = 16;

    private readonly List<Section> sections = [];

    public string Name { get; } = name;

    public int Rate { get; } = rate;

    public double StepSeconds { get; } = 60.0 / bpm / 4.0;

    public int Bars { get; private set; }

    /// <summary>The bar a loop returns to: 0 for a piece that loops whole, later for an opening heard once.</summary>
    public int LoopBar { get; set; }

    public IReadOnlyList<Section> Sections => sections;

    public List<Hit> Hits { get; } = [];

    /// <summary>Frames in the finished piece.</summary>
    public int Length => At(Bars, 0);

    public int LoopStart => At(LoopBar, 0);

    /// <summary>Appends a section of the given bars and returns it.</summary>
    public Section Add(string name, int bars)
    {
        var section = new Section(name, Bars, bars);
        sections.Add(section);
        Bars += bars;
        return section;
    }

    public int At(int bar, int step) => (int)Math.Round((bar * StepsPerBar + step) * StepSeconds * Rate);

    public float Gate(float steps) => (float)(steps * StepSeconds);

    public void Play(Timbre timbre, int bar, float step, float steps, float freq, float amp, float pan)
    {
        var at = (int)Math.Round((bar * StepsPerBar + step) * StepSeconds * Rate);
        Hits.Add(new Hit(at, timbre, Gate(steps), freq, amp, Math.Clamp(pan, -1f, 1f)));
    }
}
