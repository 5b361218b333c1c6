/*
 * Collects the label texts of an object tree, so that tests can check a card's wording without
 * knowing its layout.
 */
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Desktop.Tests.StandIns;

internal static class LabelTexts
{
    /// <summary>Every label text under the object, depth first.</summary>
    public static List<string> GetComponentsText(this GameObject root)
    {
        var texts = new List<string>();
        Collect(root.Transform, texts);
        return texts;
    }

    /// <summary>
    /// Takes the node's own label before its children's; a node without one is still searched.
    /// </summary>
    private static void Collect(Transform node, List<string> texts)
    {
        if (node.GameObject.GetComponent<Label>() is { } label) texts.Add(label.Text);
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), texts);
    }
}
