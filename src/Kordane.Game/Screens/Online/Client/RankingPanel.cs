namespace Kordane.Game;

public static class RankingPanel
{
    /// <summary>Copies a list template under a parent, with a row for each entry.</summary>
    /// <param name="fetcher">Runs the avatar fetches, which go on while the list's own tab is hidden.</param>
    public static SceneObject Build(List<RankingEntry> entries, SceneObject template, SceneObject parent, Component fetcher)
    {
        var panel = template.Copy(parent);
        var content = panel.Child("Content");
        var item = content.Child("Item");
        foreach (var entry in entries)
        {
            var row = item.Copy(content);
            row.Child("Index").Get<Label>().Text = entry.Rank.ToText();
            row.Child("Name").Get<Label>().Text = entry.Name;
            row.Child("Score").Get<Label>().Text = entry.Score;
            if (entry.Rank % 2 == 0)
                row.Get<PictureView>().Tint = Modules.colorListLine;

            var avatar = row.Child("Avatar").Get<PictureView>();
            fetcher.StartRoutine(Avatars.Fetch(entry.Avatar, avatar));
        }

        item.Destroy();
        return panel;
    }
}
