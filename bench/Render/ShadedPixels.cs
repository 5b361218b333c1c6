using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harven.Bench.Render;

/// <summary>
/// Counts the fragments the GL driver shades between <see cref="Begin"/> and <see cref="End"/>, with
/// an occlusion query: no depth or stencil test runs, so every fragment drawn passes and is counted,
/// text and see-through pixels included. Clears are not fragments and are not counted.
/// </summary>
public sealed unsafe class ShadedPixels
{
    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;

    private readonly delegate* unmanaged<int, uint*, void> genQueries;
    private readonly delegate* unmanaged<uint, uint, void> beginQuery;
    private readonly delegate* unmanaged<uint, void> endQuery;
    private readonly delegate* unmanaged<uint, uint, ulong*, void> getResult;
    private readonly uint query;

    private ShadedPixels(nint gen, nint begin, nint end, nint result)
    {
        genQueries = (delegate* unmanaged<int, uint*, void>)gen;
        beginQuery = (delegate* unmanaged<uint, uint, void>)begin;
        endQuery = (delegate* unmanaged<uint, void>)end;
        getResult = (delegate* unmanaged<uint, uint, ulong*, void>)result;
        uint id;
        genQueries(1, &id);
        query = id;
    }

    /// <summary>The meter on the current GL context; null where the driver offers no occlusion query.</summary>
    public static ShadedPixels? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        if (!NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out var lookUp)) return null;
        var find = (delegate* unmanaged<byte*, nint>)lookUp;
        var gen = Find(find, "glGenQueries");
        var begin = Find(find, "glBeginQuery");
        var end = Find(find, "glEndQuery");
        var result = Find(find, "glGetQueryObjectui64v");
        return gen == 0 || begin == 0 || end == 0 || result == 0 ? null : new ShadedPixels(gen, begin, end, result);
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        beginQuery(SamplesPassed, query);
    }

    /// <summary>Fragments shaded since <see cref="Begin"/>; waits for the driver to finish them.</summary>
    public long End()
    {
        Rlgl.DrawRenderBatchActive();
        endQuery(SamplesPassed);
        ulong count;
        getResult(query, QueryResult, &count);
        return (long)count;
    }

    private static nint Find(delegate* unmanaged<byte*, nint> find, string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes) return find(p);
    }
}
