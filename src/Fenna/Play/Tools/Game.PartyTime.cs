/*
 * Plays the party tool as a chain of routines, each finished before the next begins. OpenParty
 * runs the opening effects, BlowUpBoard hits the pieces and refills the board, and SendBird drops
 * specials onto the refilled board. Settle closes the sequence, so it must come last.
 */
namespace Fenna.Board;

// Party time: every piece is hit, and then a bird sets off four specials.
public sealed partial class Game
{
    private const int PartyScorePerPiece = 100;
    private const int PartySpecials = 4;

    private static readonly Vec2 _birdV = (0, 0);
    private static readonly Vec2 _ribbonV = (0, -400);
    private static readonly Vec2 _effectV = (190, -163);

    private IEnumerable<Wait> UseTool5Effect()
    {
        yield return StartRoutine(OpenParty());
        yield return StartRoutine(BlowUpBoard());
        yield return StartRoutine(SendBird());
        Settle();
    }

    private IEnumerable<Wait> OpenParty()
    {
        LiftPieces(false);
        yield return 0.3f;
        ShowEffect(EffectType.PartyTimeRibbon, _ribbonV, 2).Scaled(1);
        Sound.Play("party_time");
        yield return 0.2f;
        Sound.Play("party_time");
        yield return 0.7f;
        Sound.Play("explosion");
        ShowEffect(EffectType.PartyTimeEffcet, _effectV, 2.5f).Scaled(1);
        yield return 0.5f;
    }

    private IEnumerable<Wait> BlowUpBoard()
    {
        // The tool is spent only now, after the 1.7 seconds of OpenParty.
        SpendTool();
        // Count does the hitting as well: HitOnce runs on every piece, and those that return true
        // are counted. Twelve hits add 1200 to the score.
        int hits = Pieces.Count(HitOnce);
        Data.CurrentScore += hits * PartyScorePerPiece;
        gameUIInterface.AddPoint(hits * PointsPerHit);
        ShowEffect(EffectType.BombColorExplosion, WorldPosition, 2);
        yield return 1f;
        yield return StartRoutine(Refill());
    }

    private IEnumerable<Wait> SendBird()
    {
        ShowEffect(EffectType.PartyTimeBird, _birdV, PlayEffects.BirdFlight.Seconds).Scaled(1);
        Sound.Play("bird");
        yield return 2f;
        for (int i = 0; i < PartySpecials; i++)
            yield return StartRoutine(DropPartySpecial());
        // The bonus is flat, 16 times GroupScore, however many of the drops found a cube.
        Data.CurrentScore += PartySpecials * PartySpecials * GroupScore;
    }

    private IEnumerable<Wait> DropPartySpecial()
    {
        // Without a free cube only this drop ends; SendBird goes on with the next.
        if (RandomCube(IsFreeCube) is not { } cube)
            yield break;

        int kind = Run.Random.Range(SpecialKind.RowRocket, SpecialKind.Bomb + 1);
        cube.Replace(ItemType.ItemBomb, PieceValue.Pack(kind), isAni: true, isTrigger: true);
        // Replace puts a new piece in the cell, so the special is read back from the board by the
        // cube's position. HitOnce then sets off that piece, not the replaced cube.
        var special = itemList[cube.X, cube.Y];
        yield return 0.1f;
        HitOnce(special);
    }
}
