using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>Everyone the investigation's texts speak of, with the letter of their card; Harry Milton has none.</summary>
internal static class Investigation1People
{
    static Person P(string name, char letter) => new(name, letter, Investigation1Case.Suspect(letter));

    public static readonly Person[] Table =
    [
        P("David Irman", 'A'),
        P("Josette Irman", 'B'),
        P("Joseph Irman", 'C'),
        P("Phil Davis", 'D'),
        P("Richard Davis", 'E'),
        P("Lily Perez", 'F'),
        P("Alyson Mayers", 'G'),
        P("Noémie Mayers", 'H'),
        P("John Finnigan", 'I'),
        P("Julie Finnigan", 'J'),
        P("Arnold Smith", 'K'),
        new("Harry Milton", ' ', 0),
    ];
}
