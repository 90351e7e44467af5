/*
 * Punches one ball or interactive prop in hand-picked stages and requires that the chain it sets
 * off has killed the whole stage within 1.5 seconds.
 */
using Torvik.Bramzo;
using Torvik.Bramzo.Ultilities;
using ZAV.Interactive;

namespace Tests;

public class ChainReactionTests
{
    [Fact]
    public void One_punch_at_the_first_prop_of_a_chain_fells_the_whole_stage() => Launch.Bare(game =>
    {
        (int Level, int Stage)[] chains = [(16, 1), (22, 0), (24, 0), (28, 0), (29, 2), (30, 1)];
        Assert.All(chains, chain =>
        {
            game.Play(chain.Level);
            new Player(game).CloseInterruptions();
            // Stage counts from zero: (16, 1) steps on once and tests the second stage of level
            // 16, while (22, 0) skips nothing.
            for (var stage = 0; stage < chain.Stage; stage++)
            {
                game.Level.NextPart();
                game.Wait(1);
            }

            var enemies = game.Stage.allObject;
            Assert.DoesNotContain(enemies, enemy => enemy.Dead);
            var things = game.Stage.Object.GetAllInChildren<AInteractable>();
            game.Punch(things.First(prop => prop is Ball or ObjectInteract));
            game.Wait(1.5);
            Assert.Empty(enemies.Where(enemy => !enemy.Dead).Select(enemy => enemy.Transform.Position));
        });
    });
}
