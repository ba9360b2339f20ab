namespace Vellis.Engine;

/// <summary>Lets content set a field or property that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field or property as run-time state: content cannot set it and a copy starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RuntimeAttribute : Attribute;

/// <summary>Unless content says otherwise, the field gets the component of its type on this object, else above it, else below it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NearestAttribute : Attribute;

/// <summary>The text names a scene of content/project.yaml: the check refuses any other, where the game would fail only when a player gets there.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SceneNameAttribute : Attribute;

/// <summary>The folder under content/ that holds assets of this class, and their file extension.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder, string extension = ".yaml") : Attribute
{
    public string Folder => folder;
    public string Extension => extension;
}

/// <summary>A class with a syntax of its own in content. Copies of an object share such a value, unless it is <see cref="ISceneBound"/>.</summary>
public interface IContentReadable
{
    void Read(ContentNode node, ContentReader reader);
}

/// <summary>A value that remembers the node it was read from, so that a complaint about it can name its file and line.</summary>
public interface IAuthoredPlace
{
    ContentNode? AuthoredAt { get; set; }
}

/// <summary>A value that hides references to scene objects. It is read once all objects exist, and copies itself.</summary>
public interface ISceneBound
{
    object Copy(Copier copier);
}
