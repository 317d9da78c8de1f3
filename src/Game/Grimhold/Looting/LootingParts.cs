/*
 * Gives a character the components for looting and paying, as far as its view has the parts for
 * them. AddCarrying does nothing without a backpack view; otherwise it adds the backpack through
 * AddBackpack and a capture component for each delivery trigger present. AddBackpack needs only an
 * entity and a config, and returns the warehouse context.
 */
using Grimhold.Buildings;
using Grimhold.Characters;
using Infrastructure.New;
using Infrastructure.Warehouses.Installers;
using Infrastructure.Warehouses.Models;

namespace Grimhold.Looting;

/// <summary>What a character needs to pick up loot, and to pay it into pads or take it from them.</summary>
public static class LootingParts
{
    public static void AddCarrying(this CharacterBuild character)
    {
        var view = character.View;
        if (view.BackpackView is null)
        {
            return;
        }

        // A part that the view lacks leaves its component out.
        if (view.BackpackView.WarehouseConfigSo is { } backpack)
        {
            // The warehouse is looked up rather than made for this character, so bookings left
            // from earlier flights are cleared, or their room would stay taken.
            character.World.AddBackpack(character.Entity, backpack, view.ResourcedTrigger, character.Container)
                .WarehouseService.WarehouseGroup.BookingWarehouse.Clear();
        }

        if (view.ResourceWastePointTrigger is { } paying)
        {
            character.Add(new ResourceWastePointCaptureComponent(paying.OnStayInTrigger, view.Transform));
        }

        if (view.ResourceWastePointLoadingTrigger is { } taking)
        {
            character.Add(new ResourceWastePointLoadingCaptureComponent(taking.OnStayInTrigger, view.Transform));
        }
    }

    public static WarehouseContext AddBackpack(
        this EntityWorld world, int entity, WarehouseConfigSO config, ResourcedTrigger? reach, Container container)
    {
        var backpack = container.Resolve<WarehouseDictionary>().GetItem(config.Config);
        // Without a reach the entity still carries a backpack, but DetectResourceSystem passes it
        // over, as its filter needs the capture component.
        if (reach is not null)
        {
            world.Pool<ResourceCaptureComponent>().Add(entity, new(reach.OnStayInTrigger, reach.OnStayInTriggerHashSet));
        }

        world.Pool<BackpackComponent>().Add(entity, new(backpack));
        return backpack;
    }
}
