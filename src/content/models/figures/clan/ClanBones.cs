namespace Vellmarch.Content;

/// <summary>The bones of a standing body. A pair is named once; its sides end in "R" and "L".</summary>
internal static class ClanBones
{
    public const string Root = "root";
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Head = "head";
    public const string Arm = "arm";
    public const string Forearm = "forearm";
    public const string Hand = "hand";
    public const string Leg = "leg";
    public const string Shin = "shin";

    public const string ArmR = Arm + "R";
    public const string ForearmR = Forearm + "R";
    public const string HandR = Hand + "R";
    public const string LegR = Leg + "R";
    public const string ShinR = Shin + "R";
    public const string ArmL = Arm + "L";
    public const string ForearmL = Forearm + "L";
    public const string HandL = Hand + "L";
    public const string LegL = Leg + "L";
    public const string ShinL = Shin + "L";
}
