/*
 * Pairs the templates of a node and of its drop with a balance asset, so that callers need only
 * one object for a kind of node. The balance figures are copied nowhere: each read goes through to
 * the asset, which must be assigned before any of them is read.
 */
using Grimhold.Attack;
using Grimhold.Looting;

namespace Grimhold.Extraction;

/// <summary>One kind of resource node: its template, what it drops and its balance.</summary>
public sealed class ExtractionResourceConfig
{
    [Authored] private Template _resourceTemplate = null!;
    [Authored] private ResourceTemplateProvider _gameResourceTemplate = null!;
    [Authored] private ExtractionResourceConfigSO _extractionResourceConfigSo = null!;

    public Template ResourceTemplate => _resourceTemplate;

    public ResourceTemplateProvider GameResourceTemplate => _gameResourceTemplate;

    public bool IsInitWithParentForward => _extractionResourceConfigSo.IsInitWithParentForward;

    public WeaponLayer AttackedByWeapons => _extractionResourceConfigSo.AttackedByWeapons;

    public int MaxHp => _extractionResourceConfigSo.MaxHp;

    public int ExtractionCount => _extractionResourceConfigSo.ExtractionCount;

    public float MinCoolDown => _extractionResourceConfigSo.MinCoolDown;

    public float MaxCoolDown => _extractionResourceConfigSo.MaxCoolDown;
}
