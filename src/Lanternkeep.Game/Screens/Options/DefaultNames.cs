/*
 * Holds the names from which PopUpUserName.GetAutoName picks one at random. The popup puts it in
 * the name field as a proposal, which the player can confirm or overwrite. The names are plain
 * strings and not text keys, so they are the same in each language.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>The names proposed to a new player.</summary>
public static class DefaultNames
{
    /// <summary>
    /// A new entry has to pass the popup's own checks. It needs at least one letter that shows, or
    /// OK would do nothing, and at most 24 characters, the field's MaxLength; the longest here,
    /// Gazewarriorhairpicker, has 21. Blanks at either end would be cut off when the name is saved,
    /// while one inside stays, as in Afus Sacktwo. Hyphens, apostrophes and accented letters are
    /// kept as they are. The order has no meaning, since the pick is random.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Pariccon", "Tom'so", "Ferdcasda", "Wine'ton", "Rah-ward", "Andjeffmac", "Ronaldferth", "Freanieltom", "Bras'cas",
        "Son'tine", "Lee'mond", "Garan", "Bridasherega", "So-su", "Nitada", "Romancla", "Orah'chris", "Orah'sig", "Rah'deb",
        "Ris-jo", "Weniongwin", "Kraesionlineril", "Finakael", "Riiordírpen", "Lasrohirmoth", "Ing-il", "La'mar",
        "Tharandirthilkael", "Maivaarana", "Rion-nas", "Rohirraenvan", "Dor'dis", "Nartafelathas", "Cele-gil", "Va'thi",
        "Thasvanphantlia", "Torlara", "Varrdolrian", "Dalthirmoth", "Thalion'toror", "Risbel", "Vargthiást", "Kur'gim",
        "Brand-mo", "Dan-hjal", "Grukhrímgim", "Ni'grim", "Grimhuo", "Musrukmod", "Lakthainris", "Farristhorarg", "Gas'mag",
        "Gaddornne", "Indur", "Thodrinthorzâd", "Im'tol", "Granrindan", "Da'marg", "Gran'darkha", "Musglothec",
        "Daddyriel Chubb-hard", "Golgor Gammidgebrace", "Gorlia Blower-feet", "Afus Sacktwo", "Toro Roperburrow",
        "Farafi Two-small", "Salisem Sandyfield", "Lymer Proud-brace", "Mircottar Goodbrandy", "Balbohob Gardnertook",
        "Raadoc Cotton-ville", "Fonsralda Cottonhard", "Mirsmé Gammidge-good", "Reddia Horn-foot", "Dinggrim Pipe-gamgee",
        "Pagrim Longbrandy", "Mundbel Foot-green", "Everdi Pipe-foot", "Comir Bagginsbrandy", "Thoham Greenbairn", "Garthe",
        "Drahildekru", "Dramornleof", "Theodredredcare", "Hesthargbeorn", "Kru'hal", "Heredrakthang", "Guth'thukwolf",
        "Beornwencwen", "Onsteelbrak", "Ethelthan", "Aldcynthan", "Vor'anvor", "Krumegelne", "Chophallleof", "Wigthedryt",
        "Gradnmak", "Afrey", "Beorth-krolm", "Hereuhere", "Lu'grimarg", "Bolggashzug", "Te'grat", "Dakhhedbaag", "Mau-bur",
        "Thosgarbruk", "Nákhnagbalc", "Sharklugkash", "Grat-ug", "Thuleldush", "Burzibuz", "Orcuzgar", "Bag-grim",
        "Mashzugbolg", "Drabalc", "Zoglúrtzglúk", "Muzgrobolg", "Radmordu", "Zu-i", "Kahedbru", "Iarghu", "Berudga", "Dederan",
        "Gunexun", "Bia-du", "Rakuba", "Lathansau", "Khor'ba", "Ganfengud", "Cthuoberud", "Imgash-niar", "Sithargrias",
        "Grukdan", "Beelseea", "Nazg'u", "Neeushangshang", "Vagatrud", "Juifurushang", "Gruklimon", "Overrakgruk",
        "Swordmaneland", "Heart-warrior", "Hawkglidercat", "Side-worm", "Gazerpower", "Sunwinterwalk", "Boltred",
        "Leafsteelsheep", "Moosearrowstaffcyan", "Chaseboltwar", "Wormmoorshine", "Macebrightmaw", "Gazewarriorhairpicker",
        "Shortheartmaw", "Walker-hunt", "Goldhillflame", "Shieldyellow", "Fullmoose", "Glidebearroad", "Wyrmblurtree",
    ];
}
