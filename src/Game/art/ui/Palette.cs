/*
 * Holds the shared colours, both as four-tone swatches and as single values, for the drawing code
 * to pick from. Sw builds a swatch from four hex strings and C parses a single one for colours
 * used in just one place. The strings are read at run time, so the compiler does not catch a
 * mistyped one.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Four tones of one colour for glossy "candy" surfaces: top light, body, lip shadow, outline.</summary>
public readonly record struct Swatch(Color32 Light, Color32 Mid, Color32 Dark, Color32 Rim);

/// <summary>The game's colours, so every screen shares one look.</summary>
public static class Palette
{
    public static readonly Swatch Green = Sw("#9ef25a", "#3fbf2a", "#23861b", "#134d12");
    public static readonly Swatch Blue = Sw("#7fd0ff", "#2f8cf0", "#1b57b8", "#0f2c66");
    public static readonly Swatch Orange = Sw("#ffd36b", "#ff9a1f", "#d0650c", "#6b3000");
    public static readonly Swatch Red = Sw("#ff8a7a", "#f0413a", "#b01f26", "#5c0b12");
    public static readonly Swatch Grey = Sw("#d6dbe3", "#9aa3b1", "#6b7482", "#353b45");
    public static readonly Swatch Purple = Sw("#d7a0ff", "#9a4fe8", "#6a26b3", "#331060");
    public static readonly Swatch Gold = Sw("#fff3a0", "#ffc72e", "#d98a0b", "#6b3b00");
    public static readonly Swatch Navy = Sw("#4a63c9", "#2a3b8f", "#1a2461", "#0b1030");
    public static readonly Swatch Cream = Sw("#fffaf0", "#f7e4bd", "#d9b57d", "#6b4520");
    public static readonly Swatch Cyan = Sw("#b5fbff", "#35d6f0", "#1793b8", "#0a4560");
    public static readonly Swatch Pink = Sw("#ffb3e0", "#ff5fb0", "#c72f80", "#5c0f3a");
    public static readonly Swatch Wood = Sw("#d99a5b", "#a8672f", "#6e3f17", "#2b1608");
    public static readonly Swatch Steel = Sw("#eef3fa", "#b3c0d1", "#7a889c", "#2b3340");

    public static readonly Color32 Ink = Color32.Hex("#1a1230");
    public static readonly Color32 White = Color32.White;
    /// <summary>
    /// The last two of eight digits are alpha: 66 hex is 102 of 255, or 40 percent.
    /// </summary>
    public static readonly Color32 Shadow = Color32.Hex("#00000066");

    /// <summary>
    /// Parses the text on each call, so a colour needed inside a per-pixel or long loop is better
    /// fetched once beforehand.
    /// </summary>
    public static Color32 C(string hex) => Color32.Hex(hex);

    /// <summary>
    /// The four arguments share one type, so swapping two still compiles; keep them in the order
    /// light, mid, dark, rim.
    /// </summary>
    private static Swatch Sw(string light, string mid, string dark, string rim) =>
        new(Color32.Hex(light), Color32.Hex(mid), Color32.Hex(dark), Color32.Hex(rim));
}
