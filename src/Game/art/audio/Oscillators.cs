/*
 * Adapts the Wave functions to one interface of stateless structs, so the caller has to keep the
 * phase and pass it in with each call.
 */
namespace Harven.Game.Art;

/// <summary>A wave shape as a type, so note loops can be compiled once per shape.</summary>
internal interface IOscillator
{
    float At(float phase, float step);
}

internal readonly struct SineWave : IOscillator
{
    public float At(float phase, float step) => Wave.Sine(phase);
}

internal readonly struct TriangleWave : IOscillator
{
    public float At(float phase, float step) => Wave.Triangle(phase);
}

internal readonly struct SawWave : IOscillator
{
    public float At(float phase, float step) => Wave.Saw(phase, step);
}

/// <summary>
/// This and ThinPulseWave differ only in the last argument to Wave.Pulse, 0.5 against 0.125.
/// </summary>
internal readonly struct SquareWave : IOscillator
{
    public float At(float phase, float step) => Wave.Pulse(phase, step, 0.5f);
}

internal readonly struct ThinPulseWave : IOscillator
{
    public float At(float phase, float step) => Wave.Pulse(phase, step, 0.125f);
}
