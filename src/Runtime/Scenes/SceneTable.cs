/*
 * Maps each build index to a scene's name and build delegate. Add fills the table and returns it,
 * so calls chain; NameOf and Get throw on an index that was not added, which Has can check
 * beforehand.
 */
namespace Harven.Runtime.Scenes;

/// <summary>Builds a scene's objects into the world.</summary>
public delegate void SceneBuilder(World world);

/// <summary>The game's scenes by build index.</summary>
public sealed class SceneTable
{
    private readonly Dictionary<int, (string Name, SceneBuilder Build)> scenes = new();

    public SceneTable Add(int buildIndex, string name, SceneBuilder build)
    {
        // Adding an index again replaces its earlier scene.
        scenes[buildIndex] = (name, build);
        return this;
    }

    public bool Has(int buildIndex) => scenes.ContainsKey(buildIndex);

    public string NameOf(int buildIndex) => Get(buildIndex).Name;

    internal (string Name, SceneBuilder Build) Get(int buildIndex) =>
        scenes.TryGetValue(buildIndex, out var s) ? s : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "no scene has this build index");
}
