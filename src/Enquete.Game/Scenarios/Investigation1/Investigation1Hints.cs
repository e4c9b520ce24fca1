using Enquete.Game.Play;
using Enquete.Platform.Physics;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>
/// The hints by progress, in order: every hint that holds writes, so the last one is read. They walk
/// the path through the case: the scene, the wallet, the deductions one after another, the business
/// card, the hiding place, the fingerprints, the phone, the search bar, and a last word of advice.
/// "Open" is a slot still showing "?"; the examination is done once its gauge is full.
/// </summary>
internal static class Investigation1Hints
{
    const string Search =
        "Tapez dans la barre de recherche tous les noms, les lieux et les numéros de série que vous connaissez";

    // how an accusation is made, in each mode
    const string Accuse = "\n\nPour désigner le tueur, montrez ensemble à la caméra les cartes n°3, 22 et 41 et la carte " +
        "du suspect, sans la carte de base, puis scannez-les.";
    const string AccuseNoCamera = "\n\nPour désigner le tueur, choisissez dans les PREUVES les cartes n°3, 22 et 41 et la carte " +
        "du suspect, puis cliquez sur «\u00A0CHERCHE ET TROUVE\u00A0».";
    const string Killer = Search + "\u00A0: c’est là que vous devriez trouver le tueur.";
    const string LastWord = "Nous n’avons plus rien à vous apprendre. Mettez-vous d’accord sur une seule version de l’histoire. " +
        "Un dernier conseil\u00A0: découvrez à qui appartient la camionnette.";

    public static readonly HintRule<Investigation1Case>[] Table =
    [
        new("1", c => !Examined(c),
            "Fouillez encore la scène de crime\u00A0: un indice vous a échappé."),
        new("2", c => (Open(c, 29) || Open(c, 30) || Open(c, 31)) && Examined(c),
            "Et si vous fouilliez son portefeuille\u00A0?"),
        new("3", c => Open(c, 12) && Examined(c) && Wallet(c),
            "Rapprochez la flasque de whisky (n°26) de l’analyse de sang (n°39)."),
        new("4", c => Found(c, 12) && Open(c, 13) && Wallet(c) && Examined(c),
            "Rapprochez la kératite de l’œil (n°8), les médicaments (n°25) et son alcoolisme (n°12)."),
        new("5", c => Found(c, 12) && Found(c, 13) && Open(c, 14) && Examined(c) && Wallet(c),
            "Rapprochez le teint pâle (n°2), l’analyse de la bouche (n°7), les chaussures (n°23) et la kératite de l’œil (n°8)."),
        new("6", c => Found(c, 12) && Found(c, 13) && Found(c, 14) && Open(c, 15) && Wallet(c) && Examined(c),
            "Rapprochez l’impact de balle (n°9), les traces de poudre (n°18) et le colt (n°27)."),
        new("7", c => Open(c, 21) && Deductions(c) && Examined(c) && Wallet(c),
            "Rapprochez la lettre de suicide (n°20), la boule d’écriture (n°19) et les cicatrices (n°17)."),
        new("8", c => Open(c, 40) && Found(c, 21) && Deductions(c) && Examined(c) && Wallet(c),
            "Rapprochez la flasque de whisky (n°26), les tickets de caisse (n°31) et l’analyse de la bouche (n°7)."),
        new("9", c => Open(c, 41) && Found(c, 40) && Found(c, 21) && Deductions(c) && Examined(c) && Wallet(c),
            "Rapprochez les six cartes rouges de déduction (n°13, 14, 15, 21, 24 et 40)."),
        new("10", c => Open(c, 35) && Found(c, 41) && Examined(c),
            "Regardez de plus près la carte de visite (n°29)\u00A0: quelque chose vous a échappé. " +
            "Une carte a deux faces\u00A0: tapez «\u00A0verso\u00A0» dans la RECHERCHE."),
        // the plank can be touched only once the hidden phone rings: first the call
        new("11a", c => (Open(c, 43) || Open(c, 34) || Open(c, 38)) && Found(c, 35) && Found(c, 41) && !PlankReached(c),
            "Son numéro personnel (n°35) ne sert pas qu’à le joindre\u00A0: composez-le dans la RECHERCHE et tendez l’oreille."),
        // the only hint past the wallet that does not wait for the examination
        new("11", c => (Open(c, 43) || Open(c, 34) || Open(c, 38)) && Found(c, 35) && Found(c, 41) && PlankReached(c),
            "Cherchez sa cachette secrète… peut-être sous le plancher, là où vibre le téléphone\u00A0?"),
        new("12", c => Examined(c) && Open(c, 22) && Found(c, 38) && Found(c, 41),
            "Utilisez le kit d’empreintes (n°38) sur la lettre de suicide (n°20), la flasque de whisky (n°26) et le colt (n°27)."),
        new("13", c => Examined(c) && Found(c, 22) && Open(c, 3) && Found(c, 35) && Found(c, 41),
            "Déverrouillez le téléphone (n°4). Le code a un rapport avec son fils\u00A0; observez bien la couleur des touches."),
        new("14", c => AnySuspectOpen(c) && Found(c, 3) && Found(c, 22) && Found(c, 41) && Examined(c),
            Killer + Accuse, NoCamera: Killer + AccuseNoCamera),
        // seven alternatives; only the first looks at the bank statement and the examination
        new("15", c => (Open(c, 42) && Examined(c) && Found(c, c.A) && Found(c, c.B))
                || (Found(c, c.C) && Found(c, c.D)) || (Found(c, c.E) && Found(c, c.F)) || (Found(c, c.G) && Found(c, c.H))
                || (Found(c, c.I) && Found(c, c.J)) || (Found(c, c.K) && Found(c, c.L))
                || (Found(c, c.M) && Found(c, 3) && Found(c, 22) && Found(c, 41)),
            Search + ", sans oublier le <b>NUMERO DE CARTE BANCAIRE</b>\u00A0: c’est là que vous trouverez ses données bancaires."),
        new("16", c => NothingOpen(c),
            LastWord + Accuse + "\n\nBonne chance, détectives.", NoCamera: LastWord + AccuseNoCamera + "\n\nBonne chance, détectives."),
    ];

    static bool Examined(Investigation1Case c) => c.Play.Progression >= 100;

    static bool Open(Investigation1Case c, int slot) => c.Play.Board.IsHidden(slot);

    static bool Found(Investigation1Case c, int slot) => c.Play.Board.LabelOf(slot) == c.Play.Board.NameOf(slot);

    /// <summary>The plank can be examined (the hidden phone rang) or has been lifted already.</summary>
    static bool PlankReached(Investigation1Case c) =>
        c.Planche is not { ActiveSelf: true } || c.Planche.Get<BoxCollider>() is not { Enabled: false };

    static bool Wallet(Investigation1Case c) => Found(c, 29) && Found(c, 30) && Found(c, 31);

    /// <summary>The first four deductions: 12, 13, 14 and 15.</summary>
    static bool Deductions(Investigation1Case c) => Found(c, 12) && Found(c, 13) && Found(c, 14) && Found(c, 15);

    static bool AnySuspectOpen(Investigation1Case c)
    {
        foreach (var s in (int[])[c.A, c.B, c.C, c.D, c.E, c.F, c.G, c.H, c.I, c.J, c.K, c.L, c.M])
            if (Open(c, s)) return true;
        return false;
    }

    static bool NothingOpen(Investigation1Case c)
    {
        for (int s = 1; s < Investigation1Scenario.Slots; s++)
            if (Open(c, s)) return false;
        return true;
    }
}
