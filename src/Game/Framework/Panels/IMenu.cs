/*
 * Gives screens one entry point for setup; BasePanel runs it on creation.
 */
namespace Krast.UISpeace;

public interface IMenu
{
    void MustInit();
}
