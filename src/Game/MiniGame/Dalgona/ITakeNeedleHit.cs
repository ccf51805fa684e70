/*
 * Lets Needle strike what its ray finds without knowing the type; a hit can repeat every frame, so
 * TakeHit must tolerate repeats.
 */
namespace MiniGame.Dalgona;

public interface ITakeNeedleHit
{
    void TakeHit(Needle needle);
}
