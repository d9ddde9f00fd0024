/*
 * Plays the match-3 levels through their scenes and checks how a game ends, what it scores and
 * which stars are saved. The rig owns the screen and its clock, while LevelScenes loads a level
 * and exposes its board and rules. Some tests click and play real moves, others call OnMove,
 * OnPieceCleared or ClearPiece directly to reach an ending quickly. A level has to be loaded or
 * chosen before Grid is read, since Grid goes through the current board.
 */
using Thornvale.Game.Match3;

namespace Thornvale.Game.Tests;

public sealed class BoardLevelTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly LevelScenes scenes = LevelScenes.Open();

    private GameGrid Grid => scenes.Board.Grid;

    /// <summary>
    /// Both Single calls throw unless exactly one result panel with one star row is shown, so
    /// reading this also proves that the game ended once. Null means that no star count has been
    /// revealed yet.
    /// </summary>
    private int? RevealedStars => rig.Shown<GameOver>().Single().Descendants<StarImages>().Single().Count;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The thresholds are inclusive: 1199 still gives two stars and 1200 gives three. Two stars are
    /// saved beforehand, so 299 points must leave the 2 in place.
    /// </summary>
    [Theory]
    [InlineData(299, 0)]
    [InlineData(300, 1)]
    [InlineData(600, 2)]
    [InlineData(1199, 2)]
    [InlineData(1200, 3)]
    public void Stars_follow_the_thresholds_and_only_a_better_count_is_saved(int score, int stars)
    {
        SavedSettings.Set(LevelScenes.Moves, 2);
        scenes.Load(LevelScenes.Moves);
        var hud = rig.Shown<Hud>().Single();

        hud.SetScore(score);
        hud.OnGameWin(score);

        Assert.Equal((stars, Math.Max(stars, 2)), (hud.starIndex, SavedSettings.GetInt(LevelScenes.Moves)));
    }

    [Fact]
    public void A_level_is_chosen_played_to_its_last_move_and_its_stars_show_in_the_list()
    {
        rig.Click("限定步数");
        for (var move = 0; move < 5; move++)
            rig.PlayMove(scenes.Board);
        Assert.True(Grid is { gameOver: true, IsFilling: true } && !rig.Shows("完成"));

        rig.StepUntil(() => rig.Shows("完成"));
        var stars = rig.Shown<Hud>().Single().starIndex;
        Assert.True(stars > 0 && RevealedStars is null);
        // The quarter second puts the samples below in the middle of the half-second reveal steps,
        // away from their edges.
        rig.Step(0.25);
        for (var count = 0; count <= stars; count++)
        {
            rig.Step(0.5);
            Assert.Equal(count, RevealedStars);
        }
        rig.Step(0.5);
        Assert.Equal(2, rig.Shown<Label>().Count(label => label.Text == $"{scenes.Level.currentScore}"));

        rig.Click("完成");
        Assert.Equal(stars, rig.Shown<Image>().Count(image => image.Name.StartsWith("star")));
    }

    [Theory]
    [InlineData(LevelScenes.Moves, 5)]
    [InlineData(LevelScenes.Obstacles, 20)]
    public void Running_out_of_moves_loses_and_a_replay_starts_afresh(string level, int moves)
    {
        scenes.Load(level);
        for (var move = 0; move < moves; move++)
        {
            Assert.False(Grid.gameOver);
            scenes.Level.OnMove();
        }
        Assert.True(Grid.gameOver && !scenes.Level.didWin);

        rig.StepUntil(() => rig.Shows("挑战失败"));
        rig.Click("再玩一次");
        Assert.False(Grid.gameOver || rig.Shows("挑战失败"));
    }

    [Fact]
    public void The_last_obstacle_wins_with_a_bonus_for_the_moves_left()
    {
        scenes.Load(LevelScenes.Obstacles);
        var level = (LevelObstacles)scenes.Level;
        var bubbles = Grid.GetPiecesOfType(PieceType.Bubble);
        // Burns moves until two are left; the bonus of 2000 expected below is for those two.
        while (level.numMoves - level.movesUsed > 2)
            level.OnMove();

        bubbles.ForEach(bubble => Grid.ClearPiece(bubble.X, bubble.Y));

        Assert.Equal((true, bubbles.Sum(bubble => bubble.score) + 2000), (level.didWin, level.currentScore));
        // A clear reported after the win must not take the count below zero.
        level.OnPieceCleared(bubbles[0]);
        Assert.Equal(0, level.numObstaclesLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_level_counts_down_and_ends_once_by_its_score(bool scoring)
    {
        scenes.Load(LevelScenes.Timer);
        Assert.True(rig.Shows("1:05") && rig.Shows("time remaining"));
        // 65 seconds less 5.5 leaves 59.5, which is shown rounded down as 0:59.
        rig.Step(5.5, frame: 0.5);
        Assert.True(rig.Shows("0:59"));
        while (scoring && scenes.Level.currentScore < 2000)
            scenes.Level.OnPieceCleared(Grid[0, 0]);

        // Now 64.5 seconds have passed, half a second short of the end.
        rig.Step(59, frame: 0.5);
        Assert.False(Grid.gameOver);
        rig.Step(5, frame: 0.5);

        Assert.True(rig.Shows("0:00"));
        Assert.Equal((!scoring, scoring ? 1 : null), (rig.Shows("挑战失败"), RevealedStars));
    }
}
