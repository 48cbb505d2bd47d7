/*
 * Lays out the list of backdrop maps, one card per entry of Place.All, and gives the buttons to a
 * MapOpenPanel in that same order.
 */
namespace Pelorin.Game;

static class PlacesView
{
    const float EntryHeight = 410;

    public static MapOpenPanel Build(Node page)
    {
        var list = page.PageList("Places", Place.All.Count * EntryHeight + 30);
        var entries = Place.All.Select((place, index) => Entry(list, place, index));
        return page.Add(new MapOpenPanel { btnlist = [.. entries] });
    }

    static MapOpenBtn Entry(Node list, Place place, int index)
    {
        // The half entry centres each card in its slot of 410, so y is -205, -615 and -1025.
        var card = list.SmallCard(0, -(index + 0.5f) * EntryHeight, 668, 358).Add(new Button(AudioManage.Bt)).Node;
        var picture = card.Icon(null, 0, 0, 640);
        card.Ribbon(place.Name, 0, -172, 380, height: 72, Tone.Blue).Localised();
        return new MapOpenBtn(index, picture, card.Icon("icons/lock", 0, 15, 130).Node);
    }
}
