namespace Vellis.Assets;

/// <summary>A family of generated files. Every class that implements this is found and run.</summary>
public interface IRecipes
{
    void AddTo(Catalogue catalogue);
}
