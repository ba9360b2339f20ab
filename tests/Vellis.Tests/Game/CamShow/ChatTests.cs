namespace Vellis.Tests;

/// <summary>The shipped chat, on its own, read line by line as a viewer reads its window.</summary>
public sealed class ChatTests : WorldTest
{
    /// <summary>About as many lines as the chat's window shows at once.</summary>
    const int LinesOnScreen = 17;

    [Fact]
    public void ViewersSeldomRepeatAMessageThatIsStillOnScreen()
    {
        Load("- {name: Chat, template: camshow/screens/chat}");
        var chat = The<Chatroom>();
        chat.waitTime = new MinMaxPair(0, 0);

        // Null for the chat's own lines, which a viewer did not write.
        List<string?> lines = [];
        for (var (frame, shown) = (0, ""); frame < 4000; frame++, Frames())
        {
            if (chat.uiChatText.Text == shown)
                continue;
            shown = chat.uiChatText.Text;
            lines.Add(MessageOf(shown[shown.LastIndexOf("<color", StringComparison.Ordinal)..]));
        }

        var (messages, repeats, thrice) = (0, 0, 0);
        for (var i = LinesOnScreen; i < lines.Count; i++)
        {
            if (lines[i] is not { } message)
                continue;
            var onScreen = lines.GetRange(i - LinesOnScreen + 1, LinesOnScreen - 1).Count(other => other == message);
            messages++;
            repeats += onScreen > 0 ? 1 : 0;
            thrice += onScreen > 1 ? 1 : 0;
        }

        var counts = $"of {messages} messages, {repeats} repeat one on screen, {thrice} for the third time";
        Assert.True(messages > 2000, counts);
        Assert.True(repeats < messages * 0.06 && thrice <= 3, counts);
    }

    static string? MessageOf(string line)
    {
        const string AfterName = ":</color> ";
        var start = line.IndexOf(AfterName, StringComparison.Ordinal);
        return start < 0 ? null : line[(start + AfterName.Length)..];
    }
}
