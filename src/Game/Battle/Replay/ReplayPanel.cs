/*
 * Prepares the stage that the chain of attacks plays on. InitComponent finds the nodes and notes
 * where both fighters stand, Shown fills the bars and brings on the fighters, and Hidden stops the
 * chain and puts everything back. Subclasses supply the enemy's actor, the path of its icon and
 * the result screens. The nodes must be found before Play or IntroduceEnemy is called.
 */
namespace Tovel.UI.MainScene;

/// <summary>Plays back a battle that the server has fought. This file sets the stage and clears it.</summary>
public abstract partial class ReplayPanel(PanelType winScreen, PanelType loseScreen) : BasePanel
{
    Label txt_round = null!, txt_player = null!, txt_enemy = null!;
    Picture img_player_icon = null!, img_enemy_icon = null!, img_player_hpValue = null!, img_enemy_hpValue = null!;
    Node go_player = null!, go_enemy = null!, go_player_battle = null!, go_enemy_battle = null!;
    Game_Player game_player = null!;
    Game_Enemy game_enemy = null!;
    /// <summary>
    /// Taken once, before any move, and used both as the goal of each step back and to reset the
    /// stage.
    /// </summary>
    Vector2 oriPos_player, oriPos_enemy;

    /// <summary>
    /// Read while the nodes are being found, so it must not depend on anything set up later.
    /// </summary>
    protected abstract string EnemyIconPath { get; }

    protected override void InitComponent()
    {
        txt_round = Node.Find<Label>("CanvasGroup/Title/value");

        go_player = Node.Find("CanvasGroup/Player");
        game_player = Node.Find<Game_Player>("CanvasGroup/Player/player");
        img_player_icon = Node.Find<Picture>("CanvasGroup/Player/Head/icon");
        txt_player = Node.Find<Label>("CanvasGroup/Player/Head/name");
        go_player_battle = Node.Find("CanvasGroup/Player/Head/battle");
        img_player_hpValue = Node.Find<Picture>("CanvasGroup/Player/Head/hp/value");

        go_enemy = Node.Find("CanvasGroup/Enemy");
        img_enemy_icon = Node.Find<Picture>(EnemyIconPath);
        txt_enemy = Node.Find<Label>("CanvasGroup/Enemy/Head/name");
        go_enemy_battle = Node.Find("CanvasGroup/Enemy/Head/battle");
        img_enemy_hpValue = Node.Find<Picture>("CanvasGroup/Enemy/Head/hp/value");

        (oriPos_player, oriPos_enemy) = (go_player.Position, go_enemy.Position);
    }

    protected override void Shown()
    {
        AudioManager.Instance.PlayAudio(AudioBgmResType.BattleMusic);
        // HealthTrail never falls below its bar, so refilling the bar lifts the trail with it.
        img_player_hpValue.Fill = img_enemy_hpValue.Fill = 1;
        // Must precede the Init calls, since the enemy's actor can differ from one showing to the
        // next.
        game_enemy = BringOnEnemy();
        game_player.Init(this, Node);
        game_enemy.Init(this, Node);
        txt_player.Text = Player.nickname;
        img_player_icon.Sprite = Tables.Avatars[Player.avatar].sprite;
    }

    // Moves go on while hidden and a projectile would fly on at the next showing: either would start a second chain of attacks.
    protected override void Hidden()
    {
        // A stopped move must not reach its end here, as that would call Round or fire an attack.
        step?.Stop();
        (go_player.Position, go_enemy.Position) = (oriPos_player, oriPos_enemy);
        go_player_battle.Active = go_enemy_battle.Active = false;
        // The fighters' parent is the panel's fixed content, so other direct children are
        // leftovers of the fight. The copy is needed because destroying them changes the list
        // being walked.
        foreach (var shot in Node.Children.Where(child => child != go_player.Parent).ToArray())
            shot.DestroyNow();
    }

    /// <summary>Shows the actor that stands against the player this time.</summary>
    protected abstract Game_Enemy BringOnEnemy();

    /// <summary>
    /// Kept apart from BringOnEnemy because a challenge learns its opponent only with the battle
    /// data.
    /// </summary>
    protected void IntroduceEnemy(string? name, Sprite? portrait) => (txt_enemy.Text, img_enemy_icon.Sprite) = (name, portrait);
}
