using Game.Buildings;
using GlossAvenue.Engine.UI;

namespace Data;

/// <summary>The icon of one interior part type, as the interior tabs show it.</summary>
public sealed record BuildingPartIcon(BuildingObject.PartType Type, Sprite? Icon);

/// <summary>The badge of one customisation collection.</summary>
public sealed record CustomizationCollectionIcon(CustomizationRow.CollectionEnum Type, Sprite? Icon);

/// <summary>The icon of one kind of staff.</summary>
public sealed record WorkerCollectionWorkerIcon(WorkerType Type, Sprite? Icon);
