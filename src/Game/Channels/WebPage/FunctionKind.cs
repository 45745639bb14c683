/// <summary>The functions that a hosting page can address.</summary>
[Flags]
public enum FunctionKind
{
    /// <summary>
    /// Each value is a bit of its own, so functions combine in one number: Measure with OSGB is 4 +
    /// 128 = 132.
    /// </summary>
    SelectConstruction = 1,
    CameraRoam = 2,
    Measure = 4,
    ConstructionHighlight = 8,
    ConstructionActive = 16,
    ConstructionTransparent = 32,
    ModelCentering = 64,
    OSGB = 128,
    MoveView = 256,
    ConstructionProgressPreview = 512,
    Jump = 1024,
    GiveMeForce = 2048,
    AudioManager = 4096,
    LayerManager = 8192,
}
