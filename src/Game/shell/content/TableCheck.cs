/*
 * Binds a file name and a resolver so that each rule needs only a path and a value. Every check
 * ends in Fail, which throws a ContentException, so returning normally means the value kept the
 * rule. The name checks build on each other: SkillTemplate calls Template, which calls Name, so an
 * empty name is reported before a lookup is tried.
 */
using System.Diagnostics.CodeAnalysis;

namespace Harven.Game.Shell.Content;

/// <summary>The checks shared by the three tables; the first broken rule throws.</summary>
internal sealed class TableCheck(string file, IContentResolver resolver)
{
    /// <summary>
    /// The attribute tells the compiler that code after a call is unreachable, which is what lets
    /// Record and Name return their argument as non-null.
    /// </summary>
    [DoesNotReturn]
    public void Fail(string path, string rule) => throw new ContentException(file, path, rule);

    public T Record<T>(string path, T? record)
        where T : class
    {
        if (record is null)
            Fail(path, "record is null");
        return record;
    }

    /// <summary>
    /// Both bounds are inclusive, and the count is appended to the text: "a hero has 1 to 5 skills,
    /// has 6".
    /// </summary>
    public void Count(string path, int count, int min, int max, string what)
    {
        if (count < min || count > max)
            Fail(path, $"{what}, has {count}");
    }

    public void Positive(string path, int value)
    {
        if (value <= 0)
            Fail(path, $"must be above 0, is {value}");
    }

    public void Positive(string path, float value)
    {
        // Written as a negation because every comparison with NaN is false; value <= 0f would let
        // NaN through.
        if (!(value > 0f) || float.IsInfinity(value))
            Fail(path, $"must be above 0, is {value}");
    }

    public void SpeedPerFrame(string path, float value)
    {
        // NaN fails the first test and infinity the second; exactly 0.5 passes.
        if (!(value > 0f) || value > ContentRules.MaxSpeedPerFrame)
            Fail(path, $"must be above 0 and at most {ContentRules.MaxSpeedPerFrame} world units per frame, is {value}");
    }

    public string Name(string path, string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            Fail(path, "must not be empty");
        return value;
    }

    /// <summary>A name shown to the player or the designers: not empty, at most <see cref="ContentRules.MaxNameLength"/> characters.</summary>
    public void ShortName(string path, string? value)
    {
        // Runs first so that value is not null when its length is read. 24 characters pass, 25
        // fail.
        Name(path, value);
        if (value!.Length > ContentRules.MaxNameLength)
            Fail(path, $"must be at most {ContentRules.MaxNameLength} characters, has {value.Length}");
    }

    public void AtMost(string path, int value, int max)
    {
        if (value > max)
            Fail(path, $"must be at most {max}, is {value}");
    }

    public void Seconds(string path, float value, float min, float max)
    {
        // The negated range also refuses NaN; both ends are allowed.
        if (!(value >= min && value <= max))
            Fail(path, $"must be {min} to {max} seconds, is {value}");
    }

    public void Sprite(string path, string? name)
    {
        if (!resolver.HasSprite(Name(path, name)))
            Fail(path, $"no sprite named \"{name}\"");
    }

    public string Template(string path, string? name, string what)
    {
        var template = Name(path, name);
        if (!resolver.HasTemplate(template))
            Fail(path, $"no {what} template named \"{template}\"");
        return template;
    }

    public void SkillTemplate(string path, string? name, ProjectileBehaviour needed, string slot)
    {
        var template = Template(path, name, "skill");
        // Asked only once the template is known to exist, so a missing template and a wrong
        // component give different messages.
        var carried = resolver.TemplateBehaviour(template);
        if (carried != needed)
            Fail(path, $"template \"{template}\" carries {carried}, but {slot} must carry {needed}");
    }
}
