using System.Diagnostics.CodeAnalysis;

namespace Vellis.Engine;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>The one test for presence: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
