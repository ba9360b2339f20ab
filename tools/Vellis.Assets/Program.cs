/*
 * Has the recipe classes fill one Catalogue, then writes its stale files; exits with 1 on failure,
 * 2 on wrong arguments.
 */
using Vellis.Assets;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Vellis.Assets OUTPUT-FOLDER");
    return 2;
}

var catalogue = new Catalogue();
// Recipe classes need a public parameterless constructor to be created here.
foreach (var type in typeof(IRecipes).Assembly.GetTypes().Where(t => !t.IsAbstract && t.IsAssignableTo(typeof(IRecipes))))
    ((IRecipes)Activator.CreateInstance(type)!).AddTo(catalogue);

return catalogue.WriteStale(Path.GetFullPath(folder)) ? 0 : 1;
