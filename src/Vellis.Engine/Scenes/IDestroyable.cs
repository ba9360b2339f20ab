namespace Vellis.Engine;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
