/*
 * Sets the Vellis 3 m from the player, lets it strike, and measures after each frame how near its
 * drawn surface comes to the camera. Clearance poses each visible mesh and hands its triangles to
 * Distance, keeping the least result. The static closest carries a description of that spot back
 * to the test, which must read it before the next call can overwrite it.
 */
using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>What the player's camera shows of the Vellis when it strikes.</summary>
public sealed class VellisFramingTests : WorldTest
{
    static readonly Vector3 CorridorWest = new(3, 3.6f, 12.2f);

    readonly WaryPlayer player = new(ControllerType.Mouse) { Evades = false };

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ItsBodyAndCleaverStayClearOfTheCameraWhileItStrikes(bool crouches, bool facesAway)
    {
        Scenes.Open("House");
        Frames(3);
        player.R.Transform.Position = CorridorWest;
        var legs = The<Humanoid.Agent.NavigationController>("Vellis");
        var place = new SceneObject("Place").Transform;
        (place.Position, place.Rotation) = (CorridorWest + Vector3.Right * 3, Rotations.Facing(Vector3.Left));
        legs.WarpTo(place, onNavMesh: true);
        foreach (var order in (string[])["Rest", "Resume"])
        {
            The<GraphOwner>("Vellis").SendEvent(order);
            Frames(2);
        }

        // Held in place until it hunts, so that it cannot walk off first; only then does the
        // player crouch or turn.
        legs.Enabled = false;
        Until(() => player.Vellis.IsHunting);
        legs.Enabled = true;
        player.Crouch(crouches);
        player.LookAt(CorridorWest + (facesAway ? Vector3.Left : Vector3.Right) * 3 + Vector3.Up * 1.6f);

        float nearest = float.MaxValue;
        string at = "";
        // Watches for at most 480 frames and ends early once a life is lost, which relies on the
        // player starting with five.
        for (var frame = 0; frame < 60 * 8 && player.Lives.currentLives == 5; frame++)
        {
            Frames();
            float now = Clearance(Named("Vellis"), Camera.Main!.Transform.Position);
            if (now < nearest)
                (nearest, at) = (now, $"{(crouches ? "crouched" : "standing")}{(facesAway ? ", facing away" : "")}: eye at {Named("Vellis").Transform.ToLocalPoint(Camera.Main!.Transform.Position)}, apart {Vector3.Distance(Named("Vellis").Transform.Position.Flat, Camera.Main!.Transform.Position.Flat):0.00} at {Clock.Time:0.0} by {closest}");
        }

        Assert.True(nearest > 0.35f, $"came within {nearest:0.00} m of the eye, {at}; health {player.Health}, lives {player.Lives.currentLives}");
    }

    /// <summary>How close the surface of everything drawn for this object comes to a point.</summary>
    static string closest = "";

    /// <summary>
    /// Gives float.MaxValue, and leaves closest as it was, when no visible mesh has a whole
    /// triangle.
    /// </summary>
    static float Clearance(SceneObject thing, Vector3 eye)
    {
        float nearest = float.MaxValue;
        foreach (var renderer in thing.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.SceneObject.IsActive || !renderer.Enabled || renderer.Mesh is not { } mesh)
                continue;

            var positions = new Vector3[mesh.Positions.Length];
            // The posed positions are compared directly with the eye, so both must be in world
            // space; the second array is not read.
            renderer.Pose(positions, new Vector3[mesh.Positions.Length]);
            foreach (var part in mesh.Parts)
            {
                for (int i = 0; i + 2 < part.Indices.Length; i += 3)
                {
                    float d = Distance(eye, positions[part.Indices[i]], positions[part.Indices[i + 1]], positions[part.Indices[i + 2]]);
                    // The spot and bone named are those of the triangle's first corner, which may
                    // lie some way from the closest point itself.
                    if (d < nearest)
                        (nearest, closest) = (d, renderer.SceneObject.Name + " " + (renderer is SkinnedMeshRenderer skin ? NearestBone(skin, positions[part.Indices[i]]) : "") + thing.Transform.ToLocalPoint(positions[part.Indices[i]]));
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Goes by distance to the bones' positions, not by skin weights, and needs at least one bone.
    /// </summary>
    static string NearestBone(SkinnedMeshRenderer skin, Vector3 point) => skin.Bones.MinBy(bone => Vector3.Distance(bone.Position, point))!.SceneObject.Name;

    /// <summary>
    /// Without the zero case, 0 / 0 would give NaN, which is never less than nearest, and the
    /// triangle would drop out unnoticed.
    /// </summary>
    static float Share(float part, float whole) => whole == 0 ? 0 : part / whole;

    static float Distance(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // The closest point of a triangle, by the regions of its corners and edges.
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return Vector3.Distance(p, a);
        Vector3 bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return Vector3.Distance(p, b);
        float vc = d1 * d4 - d3 * d2;
        // With a (0,0,0), b (1,0,0), c (0,1,0) and p (0.5,-1,0), d1 is 0.5, d3 is -0.5 and vc is
        // -1: the share is 0.5 and the distance 1.
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return Vector3.Distance(p, a + Share(d1, d1 - d3) * ab);
        Vector3 cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return Vector3.Distance(p, c);
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return Vector3.Distance(p, a + Share(d2, d2 - d6) * ac);
        float va = d3 * d6 - d5 * d4;
        // In the same triangle p (1,1,0) gives va -1 and a share of 1 / 2, so the closest point is
        // (0.5,0.5,0).
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return Vector3.Distance(p, b + Share(d4 - d3, d4 - d3 + (d5 - d6)) * (c - b));
        float sum = va + vb + vc;
        // The sum is the square of twice the triangle's area; near zero the division would blow
        // up, so a sliver falls back to its nearest corner. For p (0.25,0.25,2) above the same
        // triangle, vb and vc are 0.25 and va 0.5, which gives a distance of 2.
        return sum > 1e-12f
            ? Vector3.Distance(p, a + ab * (vb / sum) + ac * (vc / sum))
            : MathF.Min(Vector3.Distance(p, a), MathF.Min(Vector3.Distance(p, b), Vector3.Distance(p, c)));
    }
}
