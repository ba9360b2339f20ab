/*
 * Switches a running German game to English through the options menu and compares the texts of
 * interactable things, and the writing on a material, before and after. The expected texts come
 * from the same language file, read here directly and keyed by ID.
 */
using System.Xml.Linq;
using OrsoloClone;

namespace Vellis.Tests;

public sealed class HouseLanguageTests : HouseTest
{
    [Fact]
    public void AGermanRunSwitchedToEnglishInThePauseMenuShowsNoGermanText()
    {
        XElement root = XElement.Parse(ContentFiles.ReadText("text/Language_Data.xml"));
        Dictionary<string, string> TextsOf(string code) =>
            root.Element(code)!.Elements().ToDictionary(text => (string)text.Attribute("ID")!, text => text.Value);
        Dictionary<string, string> english = TextsOf("EN");
        // Texts spelt alike in both languages are left out, since they would look like German left
        // behind after the switch.
        HashSet<string> german = [.. TextsOf("DE").Where(text => english[text.Key] != text.Value).Select(text => text.Value)];
        IEnumerable<string> Shown() => SceneObject.FindComponents<Interactable>(includeInactive: true)
            .SelectMany(thing => (string[])[thing.InteractionString, (thing as ItemInteractable)?.ExamineString ?? ""]);

        string Writing() => Assets.Load<Material>("mark/it_hears").Texture!.AssetName;

        LanguageManager.language = "DE";
        Begin();
        // Proves that German was showing at first, so that its absence later means something.
        Assert.Contains(Shown(), german.Contains);
        Assert.Equal("mark/it_hears_de", Writing());

        var options = The<ControlsMenuHandler>();
        options._language.SetQuietly(0);
        options.setLanguage();
        Frames();
        Assert.DoesNotContain(Shown(), german.Contains);
        Assert.Contains(english["items_firstaid_name"], Shown());
        Assert.Equal("mark/it_hears", Writing());
    }
}
