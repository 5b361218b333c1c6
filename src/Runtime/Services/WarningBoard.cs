using System.Text;

namespace Harven.Runtime.Services;

/// <summary>
/// Warnings of a run: each is a line for the developer (echoed to stderr on the desktop); a
/// notice is also shown to the player once, where the game chooses. Safe to post from any thread.
/// </summary>
public sealed class WarningBoard
{
    private readonly object gate = new();
    private readonly TextWriter? echo;
    private readonly List<string> lines = new();
    private readonly Queue<string> notices = new();

    /// <param name="echo">Where every line is also written as it comes, or null.</param>
    public WarningBoard(TextWriter? echo = null) => this.echo = echo;

    /// <summary>Every line so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate) return lines.ToArray();
        }
    }

    /// <summary>A line for the log only.</summary>
    public void Warn(string line)
    {
        lock (gate) lines.Add(line);
        echo?.WriteLine(line);
    }

    /// <summary>A line for the log that the player is shown once as well.</summary>
    public void Notice(string line)
    {
        lock (gate)
        {
            lines.Add(line);
            notices.Enqueue(line);
        }
        echo?.WriteLine(line);
    }

    /// <summary>The oldest notice not shown yet.</summary>
    public bool TryTakeNotice(out string line)
    {
        lock (gate) return notices.TryDequeue(out line!);
    }

    /// <summary>A writer whose every line becomes a notice: what the profile opener and store warn through.</summary>
    public TextWriter NoticeWriter() => new LineWriter(this);

    private sealed class LineWriter : TextWriter
    {
        private readonly WarningBoard board;
        private readonly StringBuilder pending = new();

        public LineWriter(WarningBoard board) => this.board = board;

        public override Encoding Encoding => Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            string line;
            lock (pending)
            {
                pending.Append(value);
                line = pending.ToString();
                pending.Clear();
            }
            board.Notice(line);
        }

        public override void Write(char value)
        {
            if (value == '\n')
            {
                WriteLine(string.Empty);
                return;
            }
            lock (pending) pending.Append(value);
        }

        public override void Write(string? value)
        {
            if (value == null) return;
            var end = value.IndexOf('\n');
            if (end < 0)
            {
                lock (pending) pending.Append(value);
                return;
            }
            WriteLine(value[..end].TrimEnd('\r'));
            Write(value[(end + 1)..]);
        }
    }
}
