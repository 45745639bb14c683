/*
 * Watches battle replays closely: who fires, where the fighters stand, what floats above them and
 * how full their health bars are. Fight supplies most battles, while one test takes them from the
 * server's answer. The RunTo helpers advance game time to the launch or the end of a projectile,
 * and ShotsUntil gathers the projectiles up to the result screen. The remaining helpers read the
 * state of one side from the nodes of the replay.
 */
using static Tovel.Game.Tests.Battle.Fight;

namespace Tovel.Game.Tests.Battle;

public class ReplayTests
{
    const string PlayerSide = "CanvasGroup/Player", EnemySide = "CanvasGroup/Enemy";

    /// <summary>
    /// Frame rates from very fast to hopelessly slow: 0.1 means a single frame of ten seconds. No
    /// attack may be skipped or repeated even then.
    /// </summary>
    [Theory]
    [InlineData(Sweep, true, 240)]
    [InlineData(Sweep, false, 2)]
    [InlineData(Challenge, true, 2)]
    [InlineData(Challenge, false, 240)]
    [InlineData(Challenge, true, 0.1f)]
    public void A_battle_from_the_server_plays_every_attack_once_and_ends_without_ever_being_drawn(PanelType mode, bool won, float fps)
    {
        using var game = TestGame.SignedIn(p =>
            _ = won ? p.Wears(1, furnaceLevel: 9) : p.Has(new { qingJunLuLevel = 9, wuZunBangScore = 3000 }));
        // Asks the account directly, so that no payment dialog takes part and the replay is opened
        // by hand below.
        var answer = game.Account.Call<SaoDangData>(mode == Sweep ? "sweep" : "challenge", new AdBody());
        var rewards = answer.rewards?.GetNoneEmptyFields();
        game.FrameSeconds = 1 / fps;

        // As in a minimised window, which has lost the focus and draws nothing.
        game.Stage.ReportFocus(false);
        var replay = Replay(mode, answer.battleData, rewards, rewards?.ConvertAll(_ => 1), answer.battleData!.userInfo!["random_id"]);
        var shots = ShotsUntil(game, replay, Result(mode, won));

        // Compares order, number and side at once: each attack of the server must match one
        // projectile, and it is the player's exactly when the attacker is the player.
        Assert.Equal(answer.battleData.rounds!.Select(attack => attack.attacker == game.Player.userCustomId), shots);
        Assert.Equal(0, Health(replay, won ? EnemySide : PlayerSide));
        game.Tap(Result(mode, won), "btn_close");
        Assert.Equal([PanelType.MainPanel], game.ShownPanels);
        // Distinct keeps the first appearance of each sound, so this checks the order in which
        // they begin, up to the return of the usual music.
        Assert.Equal(["BattleMusic", "shot", "hit", won ? "SaoDangSuccess" : "SaoDangFail", "btnClose", "Bgm1"], game.Sounds.Distinct());
    }

    [Fact]
    public void Each_blow_shows_its_round_its_marker_its_words_and_the_health_that_is_left()
    {
        // Full health is the health left after a side's first blow plus that blow's damage: 600 +
        // 200 = 800 for the player, so the bar shows 600 / 800 = 0.75. The dodged 90 takes
        // nothing, so the enemy has 400 and later 100 / 400 = 0.25. A health of -50 shows as 0.
        // Two attacks make a round, so five make three. "暴击" floats over the attacker, while the
        // damage, or "闪避" in its place, floats over the target.
        using var game = TestGame.SignedIn();
        (BattleRound Attack, string Title, string[] OverPlayer, string[] OverEnemy, float PlayerBar, float EnemyBar)[] blows =
        [
            (ByEnemy(200, 600, 400), "当前回合：1/3", ["200"], [], 0.75f, 1),
            (ByPlayer(90, 600, 400, critical: true, dodged: true), "当前回合：1/3", ["暴击"], ["闪避"], 0.75f, 1),
            (ByEnemy(0, 600, 400), "当前回合：2/3", ["0"], [], 0.75f, 1),
            (ByPlayer(300, 600, 100), "当前回合：2/3", [], ["300"], 0.75f, 0.25f),
            (ByEnemy(650, -50, 100, critical: true), "当前回合：3/3", ["650"], ["暴击"], 0, 0.25f),
        ];
        var replay = Replay(Challenge, [.. blows.Select(blow => blow.Attack)]);

        foreach (var blow in blows)
        {
            var playersTurn = blow.Attack.attacker != "random_id";
            RunToShot(game, replay);
            // The attacker has stepped 50 units towards the other side when it fires: the player
            // from 210 to 260, the enemy from 840 to 790.
            Assert.Equal(playersTurn ? (260, 840) : (210, 790), Places(replay));
            RunToHit(game, replay);

            Assert.Equal(blow.Title, game.Text(Challenge, "CanvasGroup/Title/value"));
            Assert.Equal(playersTurn, replay.Find($"{PlayerSide}/Head/battle").Active);
            Assert.Equal(!playersTurn, replay.Find($"{EnemySide}/Head/battle").Active);
            Assert.Equal(blow.OverPlayer, Floating(replay, PlayerSide));
            Assert.Equal(blow.OverEnemy, Floating(replay, EnemySide));
            Assert.Equal((blow.PlayerBar, blow.EnemyBar), (Health(replay, PlayerSide), Health(replay, EnemySide)));
        }

        game.WaitFor(PanelType.WuZunBangShiBai);
        // Gives everything in the air time to vanish, so that a single child left under the replay
        // means no projectile or tip was forgotten. Only the defeated player still looks hurt.
        game.Run(1.1f);
        Assert.Equal((true, false), (LooksHurt(replay, PlayerSide), LooksHurt(replay, EnemySide)));
        Assert.Single(replay.Children);
    }

    /// <summary>
    /// The attacks get worse in different ways: none at all, an empty entry beside a good one,
    /// entries that lack one of the two states, and states without health. The last would mean
    /// dividing by a full health of 0.
    /// </summary>
    [Theory]
    [InlineData(null, "no attacks")]
    [InlineData("{}", "no attacks")]
    [InlineData("""{"rounds":[]}""", "no attacks")]
    [InlineData("""{"rounds":[null,{"attackerStatus":{"health":9},"defenderStatus":{"health":9}}]}""", "1 incomplete")]
    [InlineData("""{"rounds":[{"attackerStatus":{"health":9}},{"defenderStatus":{"health":9}}]}""", "2 incomplete")]
    [InlineData("""{"rounds":[{"attackerStatus":{},"defenderStatus":{}}]}""", "full health of 0")]
    public void A_malformed_battle_is_logged_and_reaches_its_result(string? battle, string complaint)
    {
        using var game = TestGame.SignedIn();

        // The lists are empty and not null. The made-up defeats pass null for the rewards, while
        // empty lists lead to the victory screen expected below.
        Replay(Challenge, battle is null ? null : Json.Read<BattleData>(battle), [], [], opponent: null);

        game.WaitFor(PanelType.WuZunBangShengLi);
        Assert.Contains(game.Logged, line => line.Contains(complaint));
        Assert.Contains(game.Logged, line => line.Contains("no opponent"));
    }

    [Fact]
    public void Every_fighter_fires_even_when_the_battle_has_it_strike_after_its_death()
    {
        using var game = TestGame.SignedIn();
        game.FrameSeconds = 0.1f;
        var met = new HashSet<(string Name, string Portrait, string Puppet)>();

        // A sweep can bring up either of two enemies, so it is repeated to meet both; the set
        // drops the repeats.
        foreach (var mode in Enumerable.Repeat(Sweep, 8).Append(Challenge))
        {
            // The first blow takes the enemy to 0, yet the enemy strikes next, and then the player
            // does so at 0. All three projectiles must still be fired.
            var replay = Replay(mode, ByPlayer(5, 5, 0), ByEnemy(5, 0, 0), ByPlayer(5, 0, 0));
            var head = replay.Find($"{EnemySide}/Head");
            var portrait = head.Find<Picture>(mode == Sweep ? "Icon/icon" : "icon").Sprite!.Name;
            met.Add((head.Find<Label>("name").Text, portrait, Assert.Single(replay.SearchAll<Game_Enemy>()).Node.Name));

            Assert.Equal([true, false, true], ShotsUntil(game, replay, Result(mode, won: false)));
            game.Tap(Result(mode, won: false), "btn_close");
        }

        // Sorted by puppet, since the order in which the enemies turn up is not fixed.
        Assert.Equal(
            [
                ("血刀老祖", "avatars/avatar-5", "enemy"),
                ("狼王", "fighters/wolf/portrait", "enemy1"),
                ("蛤蟆怪", "fighters/toad/portrait", "enemy2"),
            ],
            met.OrderBy(enemy => enemy.Puppet));
    }

    [Theory]
    [InlineData(0.5f)] // stepping forward
    [InlineData(1.3f)] // winding up
    [InlineData(1.7f)] // the projectile and the tip are in the air
    [InlineData(2.4f)] // the number rises, the enemy falls, the player steps back
    [InlineData(3.4f)] // over
    public void A_replay_starts_clean_whenever_the_last_one_was_hidden(float seconds)
    {
        using var game = TestGame.SignedIn();
        var replay = Replay(Challenge, ByPlayer(77, 10, 0, critical: true));
        // Taken before any time has passed, so these are the resting places that the second replay
        // must start from.
        var places = Places(replay);
        game.Run(seconds);
        replay.Hide();
        // At the longest delay the result screen may be open as well. In the other cases it may
        // not exist yet, which the null check allows for.
        UIManager.Instance.Panels.GetValueOrDefault(PanelType.WuZunBangShiBai)?.Hide();

        Replay(Challenge, ByEnemy(1, 9, 10), ByPlayer(1, 9, 9));

        Assert.Equal(places, Places(replay));
        Assert.Single(replay.Children);
        // Still before the first shot of the new battle. Any text, wound or lost health seen now
        // could only come from the old one.
        game.Run(0.9f);
        Assert.All([PlayerSide, EnemySide], side =>
        {
            Assert.Empty(Floating(replay, side));
            Assert.False(LooksHurt(replay, side));
            Assert.Equal(1, Health(replay, side));
        });
        Assert.Equal([false, true], ShotsUntil(game, replay, PanelType.WuZunBangShiBai));
    }

    [Fact]
    public void Two_replays_at_once_keep_their_projectiles_to_themselves()
    {
        using var game = TestGame.SignedIn();
        // The four bars end on different values, so a projectile that struck in the wrong replay
        // would show. Sweep: the player keeps 1 of 4 and the enemy 3 of 4. Challenge: the player
        // keeps 1 of 2 and the enemy 0 of 2.
        var sweep = Replay(Sweep, ByPlayer(1, 4, 3), ByEnemy(3, 1, 3));
        var challenge = Replay(Challenge, ByEnemy(1, 1, 2), ByPlayer(2, 1, 0));

        game.RunUntil(() => game.IsShown(PanelType.BaHuangTuShiBai) && game.IsShown(PanelType.WuZunBangShiBai));

        Assert.Equal((0.25f, 0.75f), (Health(sweep, PlayerSide), Health(sweep, EnemySide)));
        Assert.Equal((0.5f, 0), (Health(challenge, PlayerSide), Health(challenge, EnemySide)));
    }

    [Theory]
    [InlineData(Sweep)]
    [InlineData(Challenge)]
    public void The_longest_names_stay_readable_in_mid_fight(PanelType mode)
    {
        using var game = TestGame.SignedIn(p => p.Named("一剑霜寒十四州的云隐散人", "avatar2"));
        var replay = Replay(mode, ByEnemy(3120, 6500, 9000), ByPlayer(5286, 6500, 3714, critical: true));
        // Two hits lead to the player's critical blow, and the short settling time of the
        // screenshot catches its texts in the air.
        RunToHit(game, replay);
        RunToHit(game, replay);

        game.Screenshot(mode, settleSeconds: 0.12f);

        var name = replay.Find<Label>($"{PlayerSide}/Head/name");
        Assert.Equal("一剑霜寒十四州的云隐散人", name.Text);
        // The label may shrink its font to fit the name, but not below 30.
        Assert.InRange(name.FittedFontSize, 30, name.FontSize);
        Assert.Equal("avatars/avatar-2", replay.Find<Picture>($"{PlayerSide}/Head/icon").Sprite?.Name);
    }

    /// <summary>Whether the player fired it, for each projectile until the result screen opens.</summary>
    static List<bool> ShotsUntil(TestGame game, Node replay, PanelType result)
    {
        // Holds the projectiles themselves, so one that is in the air for many frames is counted
        // once. They are collected before the result is tested, which keeps one that is seen in
        // the very last step.
        List<BattleBullet> shots = [];
        game.RunUntil(() =>
        {
            shots.AddRange([.. replay.SearchAll<BattleBullet>().Except(shots)]);
            return game.IsShown(result);
        }, seconds: 1000);
        return shots.ConvertAll(shot => shot is Game_PlayerBullet);
    }

    static void RunToShot(TestGame game, Node replay) => game.RunUntil(() => replay.SearchAll<BattleBullet>().Any());

    /// <summary>
    /// The end of a projectile is taken as its hit. The first wait is needed because there is no
    /// projectile before the launch either; after RunToShot it is already met.
    /// </summary>
    static void RunToHit(TestGame game, Node replay)
    {
        RunToShot(game, replay);
        game.RunUntil(() => !replay.SearchAll<BattleBullet>().Any());
    }

    static (float Player, float Enemy) Places(Node replay) => (replay.Find(PlayerSide).Position.X, replay.Find(EnemySide).Position.X);

    static float Health(Node replay, string side) => replay.Find<Picture>($"{side}/Head/hp/value").Fill;

    /// <summary>
    /// The wound is judged by its opacity, not by whether its node is active.
    /// </summary>
    static bool LooksHurt(Node replay, string side) => replay.Find(side).Search<BattleActor>().Node.Find("body/head/hurt").Opacity > 0;

    /// <summary>
    /// Reads only labels that sit on direct children of the side. The name lies deeper, under Head,
    /// and so does not mix with the floating texts.
    /// </summary>
    static IEnumerable<string> Floating(Node replay, string side) =>
        replay.Find(side).Children.Where(child => child.Active).SelectMany(child => child.GetAll<Label>()).Select(label => label.Text);
}
