/*
 * Leaves a board untouched for 4.5 seconds; moving the upper A down lines up four.
 */
namespace Pelorin.Lab;

static class HintShots
{
    [Shot("hint")]
    static void Hint(Studio studio) => studio.Level("""
        goals: A:20
        . . . . . . .
        . . . . . . .
        . . . A . . .
        . A A B A . .
        . . . . . . .
        . . . . . . .
        """).RunFor(4.5f);
}
