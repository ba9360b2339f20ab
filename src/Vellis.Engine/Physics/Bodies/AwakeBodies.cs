using Jitter2;

namespace Vellis.Engine;

/// <summary>The rigid bodies that a step has to look at, parents before children, since moving a parent moves its children.</summary>
sealed class AwakeBodies
{
    readonly List<RigidBody> bodies = [];
    readonly List<RigidBody> woken = [];

    public void Add(RigidBody body)
    {
        if (!body.IsListed)
            woken.Add(body);
        body.IsListed = true;
    }

    /// <summary>Passes on to the solver whatever game code has done to the bodies since the last step.</summary>
    public void TakeChanges()
    {
        Admit();
        foreach (var body in bodies)
            body.TakeChanges();
    }

    public void Step(World solver, float delta)
    {
        Admit();
        foreach (var body in bodies)
            body.BeforeStep(delta);

        solver.Step(delta, multiThread: false);
        foreach (var solved in solver.RigidBodies.Active)
        {
            if (solved.Tag is RigidBody body)
                Add(body);
        }

        Admit();
        var kept = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.IsListed = body.AfterStep();
            if (body.IsListed)
                bodies[kept++] = body;
        }
        bodies.RemoveRange(kept, bodies.Count - kept);
    }

    public void Show(float fraction)
    {
        Admit();
        foreach (var body in bodies)
            body.TakeOutsideMove();
        foreach (var body in bodies)
            body.Show(fraction);
    }

    void Admit()
    {
        foreach (var body in woken)
        {
            body.Depth = 0;
            for (var parent = body.Exists() ? body.Transform.Parent : null; parent != null; parent = parent.Parent)
                body.Depth++;

            var place = bodies.Count;
            while (place > 0 && bodies[place - 1].Depth > body.Depth)
                place--;
            bodies.Insert(place, body);
        }
        woken.Clear();
    }
}
