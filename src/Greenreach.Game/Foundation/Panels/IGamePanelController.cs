/*
 * Lets code handle a GamePanelController without knowing its type argument.
 */
namespace Greenreach.Game.Foundation.Panels;

public interface IGamePanelController
{
    void Display();

    void Close();

    bool IsOpen();
}
