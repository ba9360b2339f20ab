namespace Vellis.Engine;

/// <summary>Waits for an answer to something that it has announced; the graph moves on within the answering call.</summary>
abstract class PromptTask : ActionTask
{
    int run;

    protected override void OnStop() => run++;

    /// <summary>The way to answer this run of the task, and no later one.</summary>
    protected Action<int> Answer(Func<int, bool> accept)
    {
        var asked = run;
        return answer =>
        {
            if (run != asked || !accept(answer))
                return;

            End();
            Owner.TickNow();
        };
    }
}

sealed class SayTask(Statement statement) : PromptTask
{
    public override string Info => $"Say {statement.Text}";

    protected override void OnExecute()
    {
        var answer = Answer(static _ => true);
        DialogueTree.Announce(new StatementRequest(statement with { Text = Statement.Fill(statement.Text, Blackboard) }, () => answer(0)));
    }
}

sealed class ChooseTask((string Text, ICondition? When)[] options) : PromptTask
{
    public int Chosen { get; private set; }

    protected override void OnExecute()
    {
        var open = options.Index().Where(option => option.Item.When?.Check() != false)
            .Select(option => (Statement: new Statement(Statement.Fill(option.Item.Text, Blackboard)), option.Index)).ToList();
        if (open.Count == 0)
        {
            End(false);
            return;
        }

        DialogueTree.Announce(new ChoiceRequest(open, Answer(index =>
        {
            Chosen = index;
            return open.Exists(option => option.Index == index);
        })));
    }
}
