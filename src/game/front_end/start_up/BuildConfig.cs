using System.Reflection;

namespace Vellmarch.FrontEnd;

/// <summary>Settings of the build. The texts come from build properties of the same names and are empty by default.</summary>
public static class BuildConfig
{
    public static readonly bool UseAPKExpansionFiles = true;

    public static readonly string DeveloperKey = Setting(nameof(DeveloperKey));
    public static readonly string SupportAddress = Setting(nameof(SupportAddress));
    public static readonly string PrivacyAddress = Setting(nameof(PrivacyAddress));

    private static string Setting(string name) =>
        typeof(BuildConfig)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(setting => setting.Key == name)
            ?.Value
        ?? "";
}
