namespace Vellmarch.Gui;

/// <summary>The marks between the steps of a gauge.</summary>
internal static class Dividers
{
    /// <summary>Copies or destroys marks until there is one between every two steps.</summary>
    public static void Fit(List<Entity> marks, int steps, Entity template, Entity parent)
    {
        int wanted = Math.Max(0, steps - 1);
        while (marks.Count < wanted)
            marks.Add(template.Copy(parent));
        while (marks.Count > wanted)
        {
            marks[^1].DestroyNow();
            marks.RemoveAt(marks.Count - 1);
        }
    }
}
