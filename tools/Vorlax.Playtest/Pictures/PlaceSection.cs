/*
 * Turns each landmark of each place, except the course's end, into one or three pictures, each
 * taken in a freshly built copy of the place. The landmark's yaw plus the exhibit's turn gives the
 * direction of the view.
 */
using Vorlax.Content.Places;

namespace Vorlax.Playtest;

/// <summary>Each place from the player's camera height: along its loop, back the other way, and from the sniper's post.</summary>
internal sealed class PlaceSection : IGallerySection
{
    public string Name => "places";

    public IEnumerable<Exhibit> Exhibits() =>
        from place in PlaceList.All
        from landmark in place.Landmarks
        where landmark.Key is not Place.CourseEnd
        from turn in landmark.Value.Radius > 2 ? (int[])[0, 130, 240] : [0]
        select new Exhibit($"{place.Name}_{landmark.Key}_{turn}", () => Take(place, landmark.Value, turn));

    private static Texture Take(Place place, Landmark landmark, float turn)
    {
        using var game = TestGame.Empty();
        new Template(place.Name, place.Build).Instantiate();
        var ahead = Quaternion.FromEuler(0, landmark.Yaw + turn, 0) * Vector3.Forward;
        bool isRaised = landmark.Position.Y > 1;
        // On the ground the eye steps 3 m back from the landmark; above 1 m it stays on the spot
        // and looks further down, about 14 degrees instead of 3.
        var eye = landmark.Position + Vector3.Up * 1.9f - ahead * (isRaised ? 0 : 3);
        Studio.AddCamera(eye, eye + ahead + Vector3.Down * (isRaised ? 0.25f : 0.05f), 60).NearPlane = 0.2f;
        game.Step(2);
        return Studio.Take();
    }
}
