/*
 * Tests the three ways to look up a component from an object: on itself, in its first child and up
 * through its ancestors. Each case builds a small tree, puts markers on the named objects and
 * compares the name of the object whose marker is found, or null when there is none.
 */
using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Objects;

public sealed class LookupTests
{
    // The tree: root > first > grand, and root > second.
    [Theory]
    [InlineData("root", "self", "root", "root")]
    [InlineData("first", "self", "root", null)]
    [InlineData("first", "first child", "root", "first")]
    [InlineData("root first", "first child", "root", "root")]
    [InlineData("second", "first child", "root", null)]
    [InlineData("grand", "first child", "root", null)]
    [InlineData("grand", "ancestor", "grand", "grand")]
    [InlineData("root first", "ancestor", "grand", "first")]
    [InlineData("root", "ancestor", "grand", "root")]
    [InlineData("second", "ancestor", "grand", null)]
    public void LookUpFindsTheNearestMarkerOnItsPath(string marked, string lookup, string from, string? expected)
    {
        var objects = new Dictionary<string, GameObject>();
        TestGame.Open(w =>
        {
            objects["root"] = w.CreateObject("root");
            objects["first"] = w.CreateObject("first", objects["root"].Transform);
            objects["second"] = w.CreateObject("second", objects["root"].Transform);
            objects["grand"] = w.CreateObject("grand", objects["first"].Transform);
            // A name list such as "root first" marks two objects, which shows that the nearer one
            // wins. From root, the first-child lookup finds root's own marker before first's, and
            // it reaches neither second nor grand.
            foreach (var name in marked.Split(' ')) objects[name].AddComponent<Marker>();
        });
        var start = objects[from];

        var found = lookup switch
        {
            "self" => start.GetComponent<Marker>(),
            "first child" => start.GetComponentInFirstChild<Marker>(),
            _ => start.GetComponentInParent<Marker>(),
        };

        Assert.Equal(expected, found?.GameObject.Name);
    }
}
