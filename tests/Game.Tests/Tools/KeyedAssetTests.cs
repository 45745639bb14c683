/*
 * Checks how HotUpdateManager loads assets by key from the Catalogue, and how it reports success
 * and failure through callbacks and log lines. Loads finish over several frames, so the tests step
 * the game until a log line or callback arrives.
 */
namespace Tovel.Game.Tests.Tools;

public class KeyedAssetTests
{
    [Fact]
    public void The_first_object_appears_after_half_a_second_and_can_be_handed_back()
    {
        using var game = new TestGame();
        var manager = HotUpdateManager.Instance;
        game.Run(0.45f);
        Assert.Empty(manager.Node.Children);
        FramesUntil(game, () => game.Logged.Contains("Succeed：???? Succeeded  [LoadObj]???"));

        var created = Assert.Single(manager.Node.Children);
        manager.ReleaseKeyedInstance(created);
        // The manager's own node is not something it created by key, so handing it back must leave
        // it alone.
        manager.ReleaseKeyedInstance(manager.Node);
        game.Frame();
        Assert.Equal((true, false), (created.IsDestroyed, manager.IsDestroyed));
    }

    [Fact]
    public void An_unknown_key_and_an_asset_of_another_type_end_in_the_failure_callback()
    {
        using var game = new TestGame();
        var outcomes = new List<string>();
        // Only logo is left in the catalogue, and only as a sprite, so the manager's own first
        // load fails too, as awaited below.
        Catalogue.Current.Entries = [new() { Key = "logo", Sprite = game.Stage.Content.Sprite("ui/logo") }];
        Load<Sprite>("logo");
        Load<Sound>("logo");
        Load<Sprite>("unknown");
        Load<Node>("logo");

        Assert.Equal(["ui/logo", "Failed", "Failed", "Failed：???? Failed "], outcomes);
        Assert.Equal(["热更资源加载成功ui/logo", "热更资源加载失败"], game.Logged.Where(line => line.StartsWith('热')).Distinct());
        FramesUntil(game, () => game.Logged.Contains("Failed：???? Failed  [LoadObj]???"));

        void Load<T>(string key) where T : class
        {
            // Waiting for one more outcome before returning keeps the outcomes in the order of the
            // calls.
            var before = outcomes.Count;
            HotUpdateManager.Instance.AddLoadResources<T>(
                new() { ResourcesName = key, succeed = asset => outcomes.Add($"{asset}"), failed = outcomes.Add });
            FramesUntil(game, () => outcomes.Count > before);
        }
    }

    /// <summary>
    /// A frame runs before each check, so at least one passes even if the condition already holds.
    /// </summary>
    static void FramesUntil(TestGame game, Func<bool> done) => game.Await(() =>
    {
        game.Frame();
        return done();
    });
}
