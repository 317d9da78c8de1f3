using Quorrel.Engine.Storage;

namespace Quorrel.Modules.CoreModule;

/// <summary>The base of every saved record. A record's parameterless constructor sets its defaults.</summary>
[Saved]
public class Data;
