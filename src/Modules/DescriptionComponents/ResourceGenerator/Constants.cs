/*
 * Builds the folder path from its parts at compile time, so ResourcesConfigPath comes to
 * Assets/Resources/Configs/ResourcesConfigs and follows a change to either name.
 */
namespace Quorrel.Modules.Description.ResourceGenerator;

/// <summary>Where resource configurations are kept.</summary>
public static class Constants
{
    public const string ConfigName = "Configs";
    public const string ResourcesConfigName = "ResourcesConfigs";
    public const string ResourcesPath = "Assets/Resources";
    public const string ConfigsFolderPath = $"{ResourcesPath}/{ConfigName}";
    public const string ResourcesConfigPath = $"{ConfigsFolderPath}/{ResourcesConfigName}";
}
