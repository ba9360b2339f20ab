using NavDist;

namespace AgentNew.Tasks;

/// <summary>Takes the point of the agenda that the index names; fails past its end. The graph moves the index on.</summary>
public sealed class NextSearchPt : AgentAction
{
    public Param<NavPt?> searchPtCurrent = new();
    public Param<int> searchPtIndex = new();
    public Param<List<NavPt>> SearchList = new();
    public Param<Transform?> SaveTransformAs = new();

    protected override void OnExecute()
    {
        if (SearchList.Value.ElementAtOrDefault(searchPtIndex.Value) is not { } point)
        {
            End(false);
            return;
        }

        searchPtCurrent.Value = point;
        SaveTransformAs.Value = point.Transform;
        End();
    }
}
