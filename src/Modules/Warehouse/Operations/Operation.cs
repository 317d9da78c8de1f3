/*
 * Builds AddMany on the Add that each level supplies, so a batch is handled one resource at a
 * time.
 */
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Inerfaces;

namespace Quorrel.Modules.Warehouse.Operations;

/// <summary>What the facets of every level share.</summary>
public abstract class Operation : ISlotOperation
{
    public abstract bool Add(IResourceConfig resourceConfig, double value);

    /// <summary>
    /// An empty dictionary gives true without calling Add.
    /// </summary>
    public bool AddMany(Dictionary<IResourceConfig, double> resources) => resources.All(pair => Add(pair.Key, pair.Value));

    public abstract bool Substract(IResourceConfig resourceConfig, double value);
}
