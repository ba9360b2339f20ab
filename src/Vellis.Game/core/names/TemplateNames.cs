/// <summary>The names of objects that are spawned from templates.</summary>
public static class TemplateNames
{
    public const string RightAxisRig = "RightAxisRig";
    public const string Victim = "VictimNew";
    public const string Music = "Music";
    public const string NeckBlood = "neck blood PS_Blood_Arterial_Loop";
    public const string Corpse = "Corpse";
    public const string SearchPt = "SearchPt";
}
