/*
 * Gives catalogue offers pictures and an action through extension members, with the pictures kept
 * in a table beside the offers. An offer counts as initialised once SetSprite has stored its main
 * picture.
 */
using System.Runtime.CompilerServices;

namespace Korvessa.Lobby;

/// <summary>What the game adds to a side offer from the catalogue: its pictures and its action.</summary>
public static class LobbySideOffers
{
    /// <summary>
    /// Keys are held weakly and compared by reference, so an entry does not keep its offer alive,
    /// and an equal copy of an offer finds no pictures.
    /// </summary>
    private static readonly ConditionalWeakTable<LobbySideIAP, OfferPictures> Loaded = [];

    extension(LobbySideIAP offer)
    {
        public bool IsInitialised => offer.MyAdSprite != null;
        public Sprite? MyAdSprite => Loaded.TryGetValue(offer, out var pictures) ? pictures.Main : null;
        public Sprite? MyOverlaySprite => Loaded.TryGetValue(offer, out var pictures) ? pictures.Overlay : null;

        public void SetSprite(Sprite sprite, Sprite? overlaySprite) => Loaded.AddOrUpdate(offer, new(sprite, overlaySprite));

        public void DoItsFunction() => GameActions.DoItsFunction(offer.Function, offer.FunctionData);
    }

    private sealed record OfferPictures(Sprite Main, Sprite? Overlay);
}
