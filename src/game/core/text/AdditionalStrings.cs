namespace Vellmarch.Core;

/// <summary>Words that go around a counted noun.</summary>
public sealed class AdditionalStrings : Component
{
    public string Text_Prefix_Singular = "";
    public string Text_Suffix_Singular = "";
    public string Text_Prefix_Plural = "";
    public string Text_Suffix_Plural = "";
}
