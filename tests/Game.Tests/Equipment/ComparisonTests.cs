/*
 * Plays the choice between a fresh piece and the worn one, from the comparison panel up to the
 * request that wears or melts it. The first test fills the panel directly with built pieces and
 * reads back its arrows and questions. The others sign in, smelt and press the buttons, with the
 * proxy holding, refusing or editing the "equip" answer where a test needs that. Arrival matters
 * in the flight test: attack and the smelt button are read shortly before and shortly after the
 * icon lands.
 */
namespace Tovel.Game.Tests.Equipment;

public class ComparisonTests
{
    const string Worn = "View/go_self_equip_parent", Fresh = "View/go_new_equip_parent";
    const string Power = "CanvasGroup/SafeArea/Top/img_ZhanLi/tmp_zhanli_tmp";

    /// <summary>
    /// Melting is questioned when a shown stat rises, wearing when one falls or when nothing
    /// differs. From 100/50 to 120/49 the arrows are "↑↓" and both buttons ask. From 100/50 to 0/60
    /// the zero attack has no row, so there is one arrow and its loss raises no question. A stat of
    /// another kind, crit against dodge, gets a hidden arrow and counts for neither side. One float
    /// step hides the arrow as well, yet still counts for the questions, as the BitIncrement and
    /// BitDecrement rows show.
    /// </summary>
    [Fact]
    public void Arrows_and_questions_follow_the_stats_that_are_shown()
    {
        using var game = TestGame.SignedIn();

        // One after another in one panel, so that anything kept from the case before would show.
        (Equip? Worn, Equip Fresh, string Arrows, string Asks)[] cases =
        [
            (null, Piece(1, 1, crit: 0.01f), "↑↑↑", ""),
            (Piece(100, 50), Piece(120, 51), "↑↑", "融毁"),
            (Piece(100, 50), Piece(80, 49), "↓↓", "装备"),
            (Piece(100, 50), Piece(120, 49), "↑↓", "融毁装备"),
            (Piece(100, 50), Piece(100, 50), "--", "装备"),
            (Piece(100, 50), Piece(0, 60), "↑", "融毁"),
            (Piece(1, crit: 0.08f), Piece(2, crit: 0.05f), "↑↓", "融毁装备"),
            (Piece(1, dodge: 0.1f), Piece(2, crit: 0.2f), "↑-", "融毁"),
            (Piece(2, dodge: 0.05f), Piece(1, dodge: 0.08f), "↓↑", "融毁装备"),
            (Piece(2, crit: 0.1f), Piece(1, dodge: 0.2f), "↓-", "装备"),
            (Piece(1, crit: 0.1f), Piece(2, crit: MathF.BitIncrement(0.1f)), "↑-", "融毁"),
            (Piece(2, dodge: 0.1f), Piece(1, dodge: MathF.BitIncrement(0.1f)), "↓-", "融毁装备"),
            (Piece(1, crit: 0.1f), Piece(2, crit: MathF.BitDecrement(0.1f)), "↑-", "融毁装备"),
            (Piece(1), Piece(2, dodge: 0.01f), "↑↑", "融毁"),
            (Piece(1, crit: 0.1f), Piece(2), "↑", "融毁"),
        ];
        // The index goes into the compared tuple, so a failure names its row.
        foreach (var (index, (worn, fresh, arrows, asks)) in cases.Index())
        {
            var panel = UIManager.Fetch<NewEquipmentPanel>(PanelType.NewEquipment);
            var (done, asked) = ("", "");
            panel.OnInit(() => done += "融毁", () => done += "装备", worn, fresh);
            // Where and Select are lazy: Enabled and Sprite are read in the assertion, after both
            // buttons have been pressed.
            var shown = panel.Node.Find(Fresh).SearchAll<Picture>().Where(picture => picture.Node.Name == "icon")
                .Select(arrow => !arrow.Enabled ? '-' : arrow.Sprite?.Name == "ui/arrow-up" ? '↑' : '↓');
            // The fixed order, melt before wear, is what makes "融毁装备" the expected text for both
            // the questions and the actions.
            foreach (var button in (string[])["融毁", "装备"])
            {
                game.Tap(button);
                // Without a question the first tap has already run the action, so a second tap
                // would run it twice.
                if (game.Message?.EndsWith($"还要继续{button}吗？") != true)
                    continue;
                asked += button;
                // Cancelling must run nothing. If it did, done would hold the same word twice.
                game.Tap("取消");
                game.Tap(button);
                game.Confirm();
            }

            Assert.Equal((index, arrows, asks, "融毁装备"), (index, string.Concat(shown), asked, done));
            Assert.Equal(worn is not null, panel.Node.Find(Worn).IsShown);
        }
    }

    [Fact]
    public void A_worn_piece_flies_to_its_slot_and_brings_the_servers_stats()
    {
        using var game = TestGame.SignedIn(p => p.Wears(25, furnaceLevel: 3).Has(new { qingJunLuLevel = 4 }));
        // A smelt can end in the other panel, which has to be accepted before the next try, so the
        // loop runs until a piece of equipment turns up.
        while (game.Smelt() == PanelType.GetShenjian)
            game.Tap("收下");
        game.Screenshot(PanelType.NewEquipment);
        // Both are read before the wear, because the name finds the piece again later and the old
        // attack shows when the stats change.
        var (name, attack) = (game.Text(PanelType.NewEquipment, Fresh + "/tmp_equipment_name"), game.Player.attack);
        Assert.Equal("Lv.3", game.Text(PanelType.NewEquipment, Worn + "/tmp_equipment_lv"));
        Assert.Equal("Lv.4", game.Text(PanelType.NewEquipment, Fresh + "/tmp_equipment_lv"));

        game.Tap("装备");
        // The fresh stats are not set here, so the question may or may not come up.
        if (game.Message is not null)
            game.Confirm();
        var icon = game.Panel(PanelType.MainPanel).Find("CanvasGroup/Flight/moveEquip");
        // At 1.05 seconds the icon is still in the air, the smelt button locked and the attack the
        // old one. The 0.1 seconds below take it past its landing.
        game.Run(1.05f);
        Assert.Equal((true, false, attack), (icon.IsShown, game.SmeltButton.Interactable, game.Player.attack));
        // Kept now, because on landing the icon jumps back to its resting place at (0, 42) and its
        // last point in flight is lost.
        var lastSeenAt = icon.Position;
        game.Run(0.1f);

        var piece = game.Player.equips.Single(equip => equip?.name == name)!;
        Assert.Equal([$$"""{"actionType":1,"equipmentUUid":"{{piece.uuid}}"}"""], game.Proxy.Sent("equip"));
        Assert.Same(piece, game.Slot(piece.type).Equip);
        Assert.InRange(Vector2.Distance(lastSeenAt, game.Slot(piece.type).Node.Position), 0, 30);
        Assert.Equal((false, true, new Vector2(0, 42)), (icon.IsShown, game.SmeltButton.Interactable, icon.LocalPosition));
        Assert.NotEqual(attack, game.Player.attack);
        Assert.Equal(GameManager.ToArtNumber($"{game.Player.attack}"), game.Text(PanelType.MainPanel, Power));
    }

    [Fact]
    public void A_melt_ends_the_smelt_at_once_and_a_refused_wear_changes_nothing()
    {
        using var game = TestGame.SignedIn();
        game.Smelt();
        game.Screenshot("NewEquipment-vacant");
        // The answer waits until release is called, so the smelt button below is seen to be free
        // while the melt is still unanswered.
        var release = game.Proxy.Hold("equip");
        game.Tap("融毁");
        Assert.True(game.SmeltButton.Interactable);
        Assert.StartsWith("""{"actionType":0,""", game.Proxy.Sent("equip").Single());
        release();

        game.Smelt();
        game.Proxy.On("equip", exchange => exchange.Refuse("这件装备已不在炉中"));
        game.Tap("装备");
        // Two seconds are longer than the flight, so a wear that went on despite the refusal would
        // have filled a slot by now.
        game.Run(2);
        Assert.False(game.SmeltButton.Interactable);
        Assert.DoesNotContain(game.Player.equips, equip => equip?.id > 0);
    }

    [Fact]
    public void A_wear_answered_without_stats_still_fills_the_slot()
    {
        using var game = TestGame.SignedIn();
        var attack = game.Player.attack;
        // The request still succeeds, but the answer carries no stats, so the slot must be filled
        // without them and the attack stays as it was.
        game.Proxy.On("equip", exchange => exchange.EditData(data => data["playerInfo"] = null));
        game.Smelt();
        game.Decide(wear: true);

        Assert.Single(game.Panel(PanelType.MainPanel).SearchAll<EquipSlot>(), slot => slot.Equip is not null);
        Assert.Equal(attack, game.Player.attack);
    }

    /// <summary>
    /// A stat left at 0 gets no row in the panel, so the defaults decide how many arrows a case
    /// expects.
    /// </summary>
    static Equip Piece(int attack, int health = 0, float crit = 0, float dodge = 0) =>
        new(EquipType.Ring) { level = 1, attack = attack, health = health, critRate = crit, dodgeRate = dodge };
}
