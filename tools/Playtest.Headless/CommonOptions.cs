/*
 * Builds the options that verbs share; each call makes a new one, so a verb reads values through
 * the instance it added.
 */
using System.CommandLine;

namespace Grimhold.Playtest;

/// <summary>The options that several verbs take.</summary>
public static class CommonOptions
{
    public static Option<int> Seed() => new("--seed") { Description = "The same seed gives the same run." };

    public static Option<string?> DataDirectory() =>
        new("--data-dir") { Description = "The data folder to play on; by default a fresh one." };
}
