namespace AgentNew.Tasks;

/// <summary>Picks any hide point; fails when there is none.</summary>
public sealed class HidePtPick : AgentAction
{
    public Param<Transform?> SaveAs = new();

    protected override void OnExecute()
    {
        if (r.SearchPts.Length > 0)
            SaveAs.Value = r.SearchPts.Random().Transform;

        End(r.SearchPts.Length > 0);
    }
}
