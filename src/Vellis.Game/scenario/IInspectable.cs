/// <summary>Something that the third-person player can inspect.</summary>
public interface IInspectable
{
    /// <summary>The farthest that the player's eyes may be from the middle of its collider.</summary>
    float MaxDistance { get; }
}
