// The viewers, and the lines that they and the moderator write.
public sealed partial class Chatroom
{
    const int FirstViewers = 10;
    const int MostViewers = 30;

    /// <summary>Random tips stop this far short of the goal: only the killer's arrival completes it.</summary>
    const int TipMargin = 10;

    public List<Color> userColorPallet = [];
    public Color enterColor;
    public Color exitColor;
    public Color noticeColor;
    public Color tipColor;

    /// <summary>One entry to a line, with no newline after the last.</summary>
    public TextFile userNamesAsset = null!;
    public TextFile chatLogAsset = null!;
    public TextFile noticesAsset = null!;
    public TextFile girlNamesAsset = null!;

    /// <summary>
    /// SeatViewers puts each name in one of these two lists, and MoveViewer carries it from one to
    /// the other.
    /// </summary>
    readonly List<string> inChat = [];
    readonly List<string> outChat = [];
    readonly Dictionary<string, Color> userColor = [];
    string[] userNames = [];
    string[] chatLog = [];
    string[] notices = [];
    string[] girlNames = [];

    void ReadWordLists()
    {
        // Only the newline splits the entries. One at the end of the file would add an empty name,
        // which could then take a seat and write lines.
        userNames = userNamesAsset.Text.Split('\n');
        chatLog = chatLogAsset.Text.Split('\n');
        notices = noticesAsset.Text.Split('\n');
        girlNames = girlNamesAsset.Text.Split('\n');
    }

    void SeatViewers()
    {
        foreach (var name in userNames)
        {
            // A name that is listed twice keeps the last colour drawn, as the key is overwritten.
            userColor[name] = userColorPallet.Random();
            (inChat.Count < FirstViewers ? inChat : outChat).Add(name);
        }
    }

    /// <summary>
    /// The arms are tried from the top: 36 and above is chat, 16 to 35 a notice, 3 to 15 a viewer
    /// coming or going, and 0 to 2 a tip.
    /// </summary>
    string nextLinePicker() => Chance.Range(0, 100) switch
    {
        > 35 => chattingUser(),
        > 15 => noticeMod(),
        > 2 => userEnterExit(),
        _ => tipRandom(),
    };

    string chattingUser()
    {
        var name = inChat.Random();
        return $"<color=#{userColor[name].Hex()}>{name}:</color> {chatLog.Random()}\n";
    }

    /// <summary>
    /// Once the killer is there, his tip has carried the total past the goal and the remainder
    /// would be negative, so a plain notice takes its place.
    /// </summary>
    string noticeMod() => Probability.CoinFlip() && !killerSpawned
        ? Aside(tipColor, $" {tipGoal - tipCurrent} tokens remain ")
        : Aside(noticeColor, notices.Random());

    string userEnterExit()
    {
        // Below 10 viewers somebody enters, from 10 to 30 a coin decides, and above 30 somebody
        // leaves. With nobody left outside, the line is an exit whatever the coin says.
        var enters = inChat.Count < FirstViewers || (inChat.Count <= MostViewers && Probability.CoinFlip());
        return enters && outChat.Count > 0 ? addToChat() : removeFromChat();
    }

    string addToChat() => Aside(enterColor, $" -{MoveViewer(outChat, inChat)} has entered- ");

    string removeFromChat() => Aside(exitColor, $" -{MoveViewer(inChat, outChat)} has exited- ");

    static string MoveViewer(List<string> from, List<string> to)
    {
        var name = from.Random();
        // Takes out every entry of that name and adds one back, so a duplicate within the list is
        // merged on its first move.
        from.RemoveAll(other => other == name);
        to.Add(name);
        return name;
    }

    /// <summary>
    /// A tip is bounded by a quarter of what is missing, so it can't reach the goal. At 90 of 100
    /// the bound is 10 / 4 = 2, still above the lower bound of 1; past 90 a chat line is written
    /// instead.
    /// </summary>
    string tipRandom() => tipCurrent > tipGoal - TipMargin || killerSpawned
        ? chattingUser()
        : Tip(Chance.Range(1, (tipGoal - tipCurrent) / 4), tipAudioSource);

    /// <summary>Takes a tip from a random viewer, and returns the line that tells of it.</summary>
    string Tip(int amount, SoundSource jingle)
    {
        // The total and the sound change at once, so the caller must post the returned line for
        // the chat to agree with them.
        tipCurrent += amount;
        jingle.Play();
        return Aside(tipColor, $" {inChat.Random()} tipped {amount} tokens ");
    }

    /// <summary>
    /// The line has to open with the color tag, because postToChat looks for that tag to find where
    /// a line begins.
    /// </summary>
    static string Aside(Color color, string text) => $"<color=#{color.Hex()}><i>{text}</i></color>\n";
}
