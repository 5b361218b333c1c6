namespace Harven.Desktop.Simulation;

/// <summary>
/// The balance run's progress on stderr: one line rewritten in place on a terminal; one line per
/// level where stderr goes to a file or a pipe, so a log reads cleanly.
/// </summary>
internal sealed class ProgressLine
{
    private readonly TextWriter writer;
    private readonly bool inPlace;
    private int shownIndex;
    private int width;

    public ProgressLine(TextWriter writer, bool inPlace)
    {
        this.writer = writer;
        this.inPlace = inPlace;
    }

    public void Show(int index, int count, int level, float seconds)
    {
        var text = $"level {index}/{count} (level {level}): {seconds:0} s of game time";
        if (!inPlace)
        {
            if (index == shownIndex) return;
            shownIndex = index;
            writer.WriteLine(text);
            return;
        }
        writer.Write("\r" + text.PadRight(width));
        width = Math.Max(width, text.Length);
        writer.Flush();
    }

    public void Finish()
    {
        if (inPlace && width > 0) writer.WriteLine();
        writer.Flush();
    }
}
