/*
 * Checks what a death costs in the camera show and what it leaves behind. Hits come from real
 * traps, from the host or straight from the Hit helper, and the tests then follow Copies through
 * IsDying to the next copy. The contestant starts with five copies, and a new one appears at the
 * entrance through which PutAt brought her into the room. Corpses, severed bones, spare copies and
 * the host's round are checked on the way.
 */
using Humanoid;

namespace Vellis.Tests;

public sealed class CopiesTests : CamShowTest
{
    [Theory]
    [InlineData("Pendulum 3", 0)]
    [InlineData("Spikes 2", 0)]
    [InlineData("Nail gun 2", -3)]
    [InlineData("Totem 1", 1.2f)]
    [InlineData("Saw 1", 0)]
    [InlineData("Press 1", 1.5f)]
    [InlineData("Platform 3", 0)]
    [InlineData("Platform 3", 2.6f)]
    public void StandingInATrapCostsOneCopyAndTheNextStartsAtTheRoomsEntrance(string trap, float east)
    {
        PutAt(trap, new Vector3(east, 0, 0));
        Until(() => Copies.IsDying, seconds: 10);
        // The count and the position are read only after the dying is over, when the next copy has
        // taken her place.
        Until(() => !Copies.IsDying);
        Seconds(0.5f);

        Assert.Equal(4, Copies.lives);
        // The entrance is 2 along Z from the room's root, the point PutAt passes through before it
        // goes to the trap.
        AssertNear(Named(trap).Transform.Root.Position.AddZ(2), Contestant.Transform.Position, 0.3f);
    }

    [Fact]
    public void ABladeThatKeepsTouchingDoesNotPostponeTheDeath()
    {
        // The head is struck in every one of 30 frames. If each hit began the death again, she
        // would still be standing at the end, or would have lost more than one copy.
        for (var frame = 0; frame < 30; frame++)
        {
            Hit(BoneName.head);
            Frames();
        }

        Assert.False(Contestant.IsActive);
        Assert.Equal(4, Copies.lives);
        Assert.Equal(2, Corpses); // The head, and the rest.
    }

    [Fact]
    public void AnArmCostsNoCopyIsMissingOnTheCorpseAndGrowsBack()
    {
        var bones = Contestant.Require<hReferences>().CharacterModel.Armature;
        Hit(BoneName.upperarm_l);
        Hit(BoneName.lowerarm_l);
        Seconds(0.5f);
        // The forearm went with the upper arm, so the second hit adds no cut of its own, and the
        // forearm's collider is off.
        Assert.Equal([BoneName.upperarm_l], Copies.BonesCut);
        Assert.False(bones[BoneName.lowerarm_l].Require<Collider>().Enabled);
        Assert.Equal(5, Copies.lives);

        // Unlike an arm, a thigh kills, which gives a corpse to compare with the copy that
        // follows.
        Hit(BoneName.thigh_r);
        Until(() => !Copies.IsDying);
        Frames();
        var corpse = The<DismemberNewGore>().spawnedRagdolls.Single().Require<CharacterModel>();
        Assert.Equal(DismemberBase.Collapsed, corpse.Armature[BoneName.upperarm_l].LocalScale);
        Assert.Contains(corpse.Armature[BoneName.head].Children, worn => worn.LocalScale.X == 100 && worn.SceneObject.IsActive);
        // The new copy uses the same armature, so scale and colliders have to be restored on it
        // and the emitters removed.
        Assert.Equal(Vector3.One, bones[BoneName.upperarm_l].LocalScale);
        Assert.True(bones[BoneName.lowerarm_l].Require<Collider>().Enabled);
        Assert.Null(bones[BoneName.pelvis].GetInChildren<ParticleEmitter>(includeInactive: true));
    }

    [Fact]
    public void TwoSpareCopiesTakenAtOnceAreBothCredited()
    {
        for (var i = 0; i < 2; i++)
        {
            Assets.Load<Template>("camshow/kit/spare-copy").Spawn(Contestant.Transform.Position, Quaternion.Identity);
            Frames(4);
        }

        Seconds(0.5f);
        // Five copies and two spares make 7. The second is taken four frames after the first, so
        // it must not overwrite or swallow the first one's credit.
        Assert.Equal("7 COPIES REMAINING", Copies.uiLivesText.Text);
    }

    [Fact]
    public void TheHostKillsGoesBackToHisMarkAndLeavesWithTheCountdown()
    {
        var (host, studio) = (Named("Host").Transform, Named("Studio").Transform);
        PutAt("Studio", new Vector3(-4, 0, 6));
        Until(() => Copies.IsDying, seconds: 16);
        Until(() => !Copies.IsDying);
        Seconds(0.3f);
        // With the contestant dead he has to walk back to his mark, not stay where he killed her.
        AssertNear(studio.Find("Mark")!.Position, host.Position, 0.5f);

        Until(() => host.Position.Y < -10, seconds: 20);
        Until(() => studio.Find("Exit/Leaf")!.LocalPosition.Y > 2);
        Assert.Contains("Tips reset", The<Chatroom>().uiChatText.Text);

        // Coming back to the room must not start the round again.
        PutAt("Stunning pen", new Vector3(0, 0, 2));
        PutAt("Studio", new Vector3(4, 0, 4));
        Seconds(6);
        Assert.True(host.Position.Y < -10);
    }

    /// <summary>
    /// Letter case does not matter. The "3" is there because parsing text into an enum also accepts
    /// a number, which must not pass for a bone's name.
    /// </summary>
    [Theory]
    [InlineData("HEAD", true)]
    [InlineData("Handbag", false)]
    [InlineData("3", false)]
    public void OnlyAColliderNamedAfterABoneCanBeStruck(string name, bool kills)
    {
        DamageColliders.Strike(new SceneObject(name) { Tag = DamageColliders.Tag }.Add<SphereCollider>());
        Assert.Equal(kills, Copies.IsDying);
    }
}
