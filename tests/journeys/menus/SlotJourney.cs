namespace Quillpine.Tests;

public sealed class SlotJourney : Journey
{
    [Fact]
    public void First()
    {
        Route.Arrive(Player, "ApartmentScene");
        Player.Climb();
        Player.Wait(60);
        Player.Do("Bed");
        var place = Player.Place;
        Player.Restart();
        Player.OpenSlots();
        Player.Shot("slots/a");
        Player.ScrollToSlot(null);
        Player.Press("OK");
        Player.Wait(1);
        Player.Shot("slots/b");
        Player.Continue();
        Player.ReadOn();
        Player.Wait(1);
        Player.Shot("slots/c");
        Assert.Equal(place.X, Player.Place.X, 1f);
        Assert.Equal(place.Y, Player.Place.Y, 1f);
        Player.UsesPointer = true;
        Player.Continue("900_user");
        Player.ReadOn();
    }
}
