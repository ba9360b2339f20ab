namespace Data;

/// <summary>Something to read: a title and at least one page.</summary>
public sealed class Document : Component
{
    public string DocName = "";

    /// <summary>The writer's drafts; the reader shows <see cref="PagesMine"/>.</summary>
    public string[] Pages = [""];

    public Page[] PagesMine = [new()];

    /// <summary>A page's text, with or without a picture.</summary>
    public sealed class Page
    {
        public string Text = "";
        public Texture? Image;
    }
}
