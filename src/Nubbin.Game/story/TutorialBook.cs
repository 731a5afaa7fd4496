namespace Nubbin.Game;

/// <summary>The map editor's help book: three tabs of entries, each of which has a page.</summary>
public sealed class TutorialBook : Component
{
    /// <summary>Characters, blocks and triggers.</summary>
    public required Tab[] tabs;

    public Color selectColor = Color.White;
    public Color unSelectColor = Color.White.WithAlpha(0);

    /// <summary>Shows a tab's entries. The marked entry and the open page stay as they are.</summary>
    public void ClickTab(int i)
    {
        if (i < 0 || i >= tabs.Length)
        {
            return;
        }

        foreach (var (index, tab) in tabs.Index())
        {
            tab.List.SetActive(index == i);
            tab.Mark.SetActive(index == i);
        }
    }

    /// <summary>Marks one entry of the whole book, and opens its page.</summary>
    public void ClickEntry(int tab, int index)
    {
        var chosen = tabs[tab].Entries[index];
        foreach (var entry in tabs.SelectMany(each => each.Entries))
        {
            entry.BackGround.Color = entry == chosen ? selectColor : unSelectColor;
            entry.Page.SetActive(entry == chosen);
        }
    }

    /// <summary>A list of entries, and what marks its tab while it is shown.</summary>
    public sealed record Tab(SceneObject List, SceneObject Mark, Entry[] Entries);

    public sealed record Entry(UiImage BackGround, SceneObject Page);
}
