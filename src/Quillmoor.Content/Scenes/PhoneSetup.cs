/*
 * Adds the phone, delivery and online deal managers, then gives each customer a deal spot in the
 * world and a marker on the map. Customers are read from NPCManager, so they must be registered
 * before this runs.
 */
using Quillmoor.Content.Items.Models;
using Quillmoor.Content.Screens.Phone;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Deals;
using Quillmoor.Game.Town.Npc;
using Quillmoor.Game.Town.Phone;

namespace Quillmoor.Content.Scenes;

/// <summary>The phone, the supplier, the customers' orders and the spots where they are handed over.</summary>
internal static class PhoneSetup
{
    public static void Build(Scene scene, Sites sites)
    {
        var managers = scene.Add("Phone orders");
        managers.Add(new PhoneController());
        managers.Add(new DeliveryController());
        managers.Add(new OnlineDealManager());

        var map = new MapScreen(sites);
        // One map marker and one deal spot for each customer listed at this moment; a customer
        // added later gets neither.
        foreach (var customer in NPCManager.Instance.GetNPCList().OfType<CustomerNPC>())
            AddDealSpot(scene, customer, map.AddDealMarker(customer.Object.Name));
        PhoneScreen.Build(scene, map);
    }

    private static void AddDealSpot(Scene scene, CustomerNPC customer, Widget mapMarker)
    {
        var spot = scene.Add("Deal spot", customer.DealPlace.Position);
        var marker = spot.AddChild("Deal marker");
        // Only the child is switched off. The spot that carries the DealSpot stays active and
        // holds the marker.
        marker.Active = false;
        marker.Add(new MeshRenderer(MarkerModels.DealSpot));
        marker.Add(new CompassBarIndicator(Glyphs.Cash, Theme.Good));
        spot.Add(new DealSpot(customer.ID, marker, mapMarker));
    }
}
