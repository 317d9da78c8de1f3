/*
 * Turns the YAML file at the given path into a ServiceSettings. Read has Parse check the nesting
 * and build the node tree, then Apply handles each top-level entry through small converters that
 * check a node's kind and value. The first mistake ends the reading with an InvalidDataException,
 * so a caller never gets half-applied settings.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Grimhold.LocalServices;

/// <summary>Reads <c>services.yaml</c>. Errors name the line but never repeat a value, which may be a private address.</summary>
public sealed class ServiceSettingsFile(string path)
{
    /// <summary>The file's settings, or the defaults if there is no file.</summary>
    /// <exception cref="InvalidDataException">The file is broken.</exception>
    public ServiceSettings Read()
    {
        var settings = new ServiceSettings();
        // A missing or empty file yields no document, and a bare "---" yields an empty scalar;
        // both leave the defaults.
        if (Parse() is { } root and not YamlScalarNode { Value: "" })
        {
            foreach (var (key, value) in As<YamlMappingNode>(root, "a mapping of settings"))
            {
                Apply(settings, key, value);
            }
        }

        return settings;
    }

    private YamlNode? Parse()
    {
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            // Must come before the load, which is where the recursion happens. Its
            // InvalidDataException is neither a YamlException nor an IOException, so it passes
            // both catches with its own message.
            RefuseDeepNesting(text);
            var yaml = new YamlStream();
            yaml.Load(new StringReader(text));
            return yaml.Documents.FirstOrDefault()?.RootNode;
        }
        catch (YamlException exception)
        {
            throw new InvalidDataException($"{path}:{exception.Start.Line}: {exception.Message}", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new InvalidDataException($"{path}: cannot be read as YAML: {exception.Message}", exception);
        }
    }

    /// <summary>The node tree is built by recursion, which a file nested deeply enough would take to the end of the stack.</summary>
    private void RefuseDeepNesting(string text)
    {
        const int MaxDepth = 20;
        var (parser, depth) = (new Parser(new StringReader(text)), 0);
        while (parser.MoveNext())
        {
            // Only the start of a mapping or list raises the depth. The root mapping is level 1
            // and the list under "failing" is level 2; level 20 passes and level 21 is refused.
            if (parser.Current is MappingStart or SequenceStart && ++depth > MaxDepth)
            {
                throw new InvalidDataException($"{path}:{parser.Current.Start.Line}: nested more than {MaxDepth} levels deep");
            }

            if (parser.Current is MappingEnd or SequenceEnd)
            {
                depth--;
            }
        }
    }

    private void Apply(ServiceSettings settings, YamlNode key, YamlNode value)
    {
        switch (Text(key))
        {
            case "offline":
                settings.Offline = Flag(value);
                break;
            case "askConsent":
                settings.AskConsent = Flag(value);
                break;
            case "failing":
                // The values form a set, so a fault listed twice counts once.
                settings.Failing.UnionWith(As<YamlSequenceNode>(value, "a list").Select(Fault));
                break;
            case "remoteConfig":
                foreach (var (name, text) in As<YamlMappingNode>(value, "a mapping"))
                {
                    // Checked here because the getters of LocalRemoteValues turn bad text into
                    // false or 0 without complaint. "cooldown: 90" passes, while "cooldown: 0",
                    // "inter_on: 1" and unknown keys are refused.
                    settings.RemoteConfig[Text(name)] = LocalRemoteValues.Accepts(Text(name), Text(text))
                        ? Text(text)
                        : throw Expected(name, "a remote key with a value of its kind (waits are seconds above 0)");
                }

                break;
            case "webClock":
                settings.WebClock = Address(value);
                break;
            case "internetProbe":
                settings.InternetProbe = Address(value);
                break;
            case "privacyPolicy":
                settings.PrivacyPolicy = Address(value);
                break;
            case "reachabilityHosts":
                settings.ReachabilityHosts.AddRange(As<YamlSequenceNode>(value, "a list").Select(Address));
                break;
            default:
                // An unknown key is an error, so a misspelt setting cannot be silently ignored.
                throw Expected(
                    key, "offline, askConsent, failing, remoteConfig, webClock, internetProbe, privacyPolicy or reachabilityHosts");
        }
    }

    private bool Flag(YamlNode node) => bool.TryParse(Text(node), out var flag) ? flag : throw Expected(node, "true or false");

    /// <summary>
    /// Names match in any case. TryParse also takes any number, which is why IsDefined is needed:
    /// "3" gives Store, but "42" is refused.
    /// </summary>
    private ServiceFault Fault(YamlNode node) => Enum.TryParse<ServiceFault>(Text(node), true, out var fault) && Enum.IsDefined(fault)
        ? fault
        : throw Expected(node, $"one of {string.Join(", ", Enum.GetNames<ServiceFault>())}");

    /// <summary>
    /// Relative addresses and other schemes, such as ftp, are refused.
    /// </summary>
    private Uri Address(YamlNode node) =>
        Uri.TryCreate(Text(node), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        ? address
        : throw Expected(node, "an http or https address");

    private string Text(YamlNode node) => As<YamlScalarNode>(node, "a single value").Value ?? "";

    private T As<T>(YamlNode node, string expected) where T : YamlNode => node as T ?? throw Expected(node, expected);

    /// <summary>
    /// Builds the exception without throwing it, so that callers can use it in a throw expression.
    /// </summary>
    private InvalidDataException Expected(YamlNode node, string expected) => new($"{path}:{node.Start.Line}: expected {expected}");
}
