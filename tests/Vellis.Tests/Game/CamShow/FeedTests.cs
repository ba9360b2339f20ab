/*
 * Checks what the viewer of the camera show sees: camera label and picture, chat and countdown,
 * the tape and the flash frames. Most tests take a component from the scene, shorten its waits or
 * raise a Message event by hand, and then read the text, the clock or the active objects. PutAt
 * carries the contestant between rooms where the camera itself is under test.
 */
using System.Reflection;
using Tamsk;

namespace Vellis.Tests;

public sealed class FeedTests : CamShowTest
{
    [Fact]
    public void ACameraSetsLabelFormatAndSoundAndFarRoomsAreSwitchedOff()
    {
        PutAt("Cold store", new Vector3(0, 0, 2));
        Assert.Equal("CAM 12", The<SecurityCam>().camNumberText.Text);
        Assert.Equal(["heavyDamage"], Named("Broadcast").Transform.Children.Where(look => look.SceneObject.IsActive).Select(look => look.Name));
        Assert.Equal("Static", Mixer.Main.CurrentSnapshot);
        Assert.False(Named("Copy bay").IsActive);

        PutAt("Copy bay", new Vector3(0, 0, 3));
        Assert.Equal("CAM 1", The<SecurityCam>().camNumberText.Text);
    }

    [Fact]
    public void ANewArrivalCancelsTheRunningCountdownWhichReadsInMinutes()
    {
        var (chat, despawns) = (The<Chatroom>(), 0);
        Named("Host").SetActive(false);
        void Count() => despawns++;
        Message.Enemy.DespawnEvent += Count;

        (chat.tipCurrent, chat.maxChaseTime) = (40, 2);
        // The first arrival gets a countdown of two seconds and the second one of 65. The 2.5
        // seconds waited run past the first, so a despawn would mean that it was still running.
        Message.Enemy.SpawnToEvent!(null, default, false);
        Assert.EndsWith("tipped 65 tokens </i></color>\n", chat.uiChatText.Text);
        chat.maxChaseTime = 65;
        Message.Enemy.SpawnToEvent!(null, default, false);
        Seconds(2.5f);
        // Unhooked before the assertions, so that a failing one does not leave the handler on the
        // shared event.
        Message.Enemy.DespawnEvent -= Count;

        // 62.5 seconds are left, shown rounded up to 63 as 1:03.
        Assert.Equal("1:03 REMAINING", chat.killerCountdownText.Text);
        Assert.Equal(0, despawns);
    }

    [Fact]
    public void ABusyChatStaysShortAndNeverReachesItsGoalAlone()
    {
        var chat = The<Chatroom>();
        // With no wait between messages, 30 seconds bring far more chat than usual.
        chat.waitTime = new MinMaxPair(0, 0);
        Seconds(30);

        Assert.InRange(chat.tipCurrent, 80, 91);
        Assert.InRange(chat.uiChatText.Text.Length, 1000, 2200);
        // Old text is dropped from the front, and the cut must fall where a line begins, not
        // inside a tag.
        Assert.StartsWith("<color", chat.uiChatText.Text);
    }

    [Fact]
    public void WithNobodyOutsideTheChatAnEntryBecomesAnExit()
    {
        var chat = The<Chatroom>();
        // Both lists are private and found by name, so renaming either field breaks this test at
        // run time, not when it is built.
        var outside = (List<string>)typeof(Chatroom).GetField("outChat", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(chat)!;
        var inside = (List<string>)typeof(Chatroom).GetField("inChat", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(chat)!;
        // With no one left to enter, the first change can only be an exit, and the viewer who left
        // becomes the sole name outside.
        outside.Clear();
        inside.RemoveRange(5, inside.Count - 5);
        chat.waitTime = new MinMaxPair(0, 0);
        Until(() => outside.Count > 0, seconds: 20);

        Assert.EndsWith($"-{outside[0]} has exited- </i></color>\n", chat.uiChatText.Text);
    }

    [Fact]
    public void TheTapeStopsTimeAndCanBeSkippedOnlyOnceItPlays()
    {
        PutAt("Tape");
        // Pressed before the tape plays, so it must not keep the tape from starting and stopping
        // the clock.
        Devices.Keyboard.Tap(Key.Tab);
        Until(() => Clock.Scale == 0, seconds: 2);
        Seconds(0.5f);
        Devices.Keyboard.Tap(Key.Escape);
        Seconds(0.2f);

        Assert.Equal(1, Clock.Scale);
        Assert.True(InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap));
        Assert.False(The<VideoPlayer>().IsPlaying);
    }

    [Fact]
    public void ATapeThatCannotBePlayedDoesNotStopTime()
    {
        // An empty clip gives the player nothing to show. Time must go on and the camera for the
        // tape must be off again.
        Message.Tamsk.VideoCutsceneEvent!(new VideoClip(), Assets.Load<SoundClip>("show/tone"));
        Seconds(1.5f);

        Assert.Equal(1, Clock.Scale);
        Assert.False(The<VideoCutscene>().staticCamera.IsActive);
    }

    [Fact]
    public void EachFlashFrameShowsOnce()
    {
        var flashes = The<TAMSK.SubliminalMessage>();
        // The list of messages empties as they are shown, so the full set is copied first.
        List<SceneObject> frames = [.. flashes.messages], shown = [];
        flashes.waitTime = new MinMaxPair(0.2f, 0.2f);
        Until(() => flashes.canvas.IsActive, seconds: 91);
        while (flashes.messages.Count > 0)
        {
            Until(() => flashes.canvas.IsActive);
            // Single also fails if two frames are lit in one flash.
            shown.Add(frames.Single(frame => frame.IsActive));
            Until(() => !flashes.canvas.IsActive);
        }

        Assert.Equal(frames.Count, shown.Distinct().Count());
    }
}
