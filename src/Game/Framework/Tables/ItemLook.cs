namespace Krast;

/// <summary>How a plain item, a sword or a sword's fragment is shown. Only a fragment wears the frame of its level.</summary>
public sealed record ItemLook(Sprite? Picture, string Name, EquipSlotConfigSO.EquipSlotDefine Frame, bool IsFragment)
{
    /// <summary>The look of a key such as "xuanTie", "shenJianLv3" or "shenJianFragmentLv3"; null when it names nothing to show.</summary>
    public static ItemLook? Of(string? key)
    {
        var item = Items.Named(key);
        if (Tables.Items.TryFind(item) is { } plain)
            return new(plain.sprite, plain.name, Tables.Frames.PlainItem, IsFragment: false);

        foreach (var sword in Tables.Swords.shenJianDefines)
        {
            if (item == Items.Fragment(sword.level))
                return new(sword.sprite, sword.FragmentName, Tables.Frames[sword.level], IsFragment: true);
            if (item == Items.Sword(sword.level))
                return new(sword.sprite, sword.name, Tables.Frames.PlainItem, IsFragment: false);
        }
        return null;
    }
}
