/*
 * Makes up a nickname by picking one of six patterns with equal chance and filling it from the
 * word lists below. Names can repeat, so RivalPopulation.Create rolls again until it gets one not
 * yet taken. Shortening the lists or dropping patterns makes those repeats more frequent.
 */
namespace Brackenmoor.Backend.Rivals;

/// <summary>Nicknames such as players give themselves.</summary>
static class RivalNames
{
    /// <summary>
    /// Each joined piece but the last ends in a space; without it the split would yield one word
    /// such as FreyaGus.
    /// </summary>
    static readonly string[] Given = (
        "Ada Aiko Alba Amir Anja Arlo Astrid Bea Bram Bruno Carys Cleo Dara Diego Edda Elin Emre Enzo Esme Finn Freya "
        + "Gus Hana Hugo Ida Ines Ivo Jonas Juno Kai Kemi Lars Leif Lena Luca Mabel Maja Mateo Milo Mina Nadia Nico "
        + "Noor Odile Olek Omar Otto Pia Priya Quinn Ravi Rosa Runa Sami Sven Tess Theo Una Vera Wim Yara Yuki Zane Zofia"
    ).Split(' ');

    /// <summary>
    /// Serves both as a byname after "the" and as the first half of a pair with Things: 31 by 31
    /// words give 961 pairs, each with a joined and a spaced form.
    /// </summary>
    static readonly string[] Traits = (
        "Bold Brisk Crafty Dusty Feral Fierce Foggy Grim Grumpy Hasty Hungry Iron Jolly Lazy Little Lucky Mad Mossy "
        + "Muddy Old Quiet Red Rowdy Rusty Salty Sleepy Sly Soggy Stout Swift Wild"
    ).Split(' ');

    static readonly string[] Things = (
        "Acorn Adder Anvil Arrow Badger Bandit Baron Beetle Boar Crow Dagger Ferret Fox Goat Goose Hammer Heron Kettle "
        + "Knight Magpie Newt Otter Owl Pike Raider Ram Stoat Toad Turnip Wasp Wolf"
    ).Split(' ');

    /// <summary>
    /// Only ever put before one of Things, which makes 8 by 31, or 248 names.
    /// </summary>
    static readonly string[] Titles = "Sir Lady Captain Chief Aunt Uncle Duke Queen".Split(' ');

    /// <summary>In capitals, like every nickname that the client sends.</summary>
    public static string Roll(Random random) =>
        (
            random.Next(6) switch
            {
                0 => $"{random.Pick(Given)}{random.Between(2, 99)}",
                1 => $"{random.Pick(Given)} the {random.Pick(Traits)}",
                2 => $"{random.Pick(Traits)}{random.Pick(Things)}",
                3 => $"{random.Pick(Traits)} {random.Pick(Things)}",
                4 => $"{random.Pick(Titles)} {random.Pick(Things)}",
                _ => random.Pick(Given),
            }
        ).ToUpperInvariant();
}
